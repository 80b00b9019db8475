namespace Cordon.Game;

/// <summary>How a button shows that it is pressed.</summary>
public enum ButtonTransitionType
{
    None,
    ColorTint,
    Animation,
    SpriteSwap,
}

/// <summary>Gives the button on its object a sound, and a click action to override.</summary>
public class ButtonBase : Component
{
    public ButtonTransitionType transition = ButtonTransitionType.Animation;
    public SoundID soundID;

    private Button button => field ??= SceneObject.Get<Button>();

    public void AddListener(Action action) => button.Clicked += action;

    public void SetInteract(bool isInteract) => button.Interactable = isInteract;

    public void ClosePopup() => WindowExtension.ClosePopup(this);

    public virtual void OnClick() => PlaySound();

    public virtual void PlaySound() => AudioManager.PlaySound(soundID);

    protected override void OnWake()
    {
        if (transition == ButtonTransitionType.Animation)
        {
            button.Transition = Transition.Animation;
            SceneObject.Get<Animator>().InRealTime = true;
        }

        AddListener(OnClick);
    }

    protected override void OnDestroyed() => SceneObject.Find<Button>()?.RemoveAllListeners();
}
