namespace Cordon.Game;

/// <summary>A toast: it slides open, stays for a while and closes.</summary>
public sealed class PushNotification : Component
{
    public required Label text;
    public float showDuration = 0.1f;
    public float visibleDuration = 3;
    public float hideDuration = 0.15f;
    public float height = 100;

    private UiTransform rectTF => SceneObject.Ui;

    public void Init(float showDuration, float visibleDuration, float hideDuration, float height) =>
        (this.showDuration, this.visibleDuration, this.hideDuration, this.height) =
            (showDuration, visibleDuration, hideDuration, height);

    public void Show(string message)
    {
        // The tween too, or a toast that was closing would take the new message with it.
        StopAllRoutines();
        Tweens.Kill(rectTF);
        text.Text = message;
        Transform.SetAsLastSibling();
        OnShow();
    }

    public void OnShow()
    {
        SceneObject.SetActive(true);
        rectTF.ResizeTo(rectTF.SizeDelta with { Y = height }, showDuration);
        StartRoutine(HideLater());
    }

    public void Hide() =>
        rectTF.ResizeTo(rectTF.SizeDelta with { Y = 0 }, hideDuration).OnComplete(() => SceneObject.SetActive(false));

    private IEnumerator HideLater()
    {
        yield return Wait.RealSeconds(visibleDuration);
        Hide();
    }
}
