namespace Cordon.Game;

/// <summary>Keeps a toast up while the game cannot save, and takes it down once a save succeeds.</summary>
public sealed class SavingNotice : Component
{
    private static readonly Wait Period = Wait.RealSeconds(0.5);

    public string message = "";

    private PushNotification? toast;

    protected override void OnStart() => StartRoutine(Watch());

    private IEnumerator Watch()
    {
        while (true)
        {
            yield return Period;
            bool isOurs = toast is { SceneObject.IsActiveSelf: true } && toast.text.Text == message;
            if (SaveFile.IsBehind)
            {
                // Shown again long before it would close, so that it stays for as long as the saves fail.
                toast = isOurs ? toast : UIManager.Instance.pushNotification?.Reuse();
                toast?.Show(message);
            }
            else if (toast != null)
            {
                if (isOurs)
                    toast.Hide();

                toast = null;
            }
        }
    }
}
