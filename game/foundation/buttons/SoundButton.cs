namespace Cordon.Game;

/// <summary>Adds a sound and a vibration to the plain button on its object.</summary>
public sealed class SoundButton : Component
{
    public SoundID soundID;
    public bool hasVibrate = true;

    private Button soundButton => field ??= SceneObject.Get<Button>();

    public void PlaySound()
    {
        AudioManager.PlaySound(soundID);
        if (hasVibrate)
            AudioManager.PlayVibrate();
    }

    protected override void OnEnable() => soundButton.Clicked += PlaySound;

    protected override void OnDisable() => soundButton.Clicked -= PlaySound;
}
