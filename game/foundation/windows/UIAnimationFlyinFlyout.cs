/*
 * Moves a panel and fades its canvas group with two tweens of equal length. PlayIn first puts both
 * at their starting values, while PlayOut starts from wherever they stand, and both then go
 * through Fly.
 */
namespace Cordon.Game;

/// <summary>Where a window animation takes its duration from.</summary>
public enum UIAnimDurationSetting
{
    GlobalConfig,
    Custom,
}

/// <summary>Drops a panel in from above while it fades in, and lets it fall away.</summary>
public sealed class UIAnimationFlyinFlyout : UIAnimation
{
    public GameConfig gameConfig = new();
    public required UiTransform panel;
    public UIAnimDurationSetting animDurationSetting;
    public float Duration = 0.3f;
    public Vector2 StartPosition = new(0, 200);
    public Vector2 StayPosition;
    public Vector2 EndPosition = new(0, -200);

    private CanvasGroup canvasGroup => field ??= SceneObject.Get<CanvasGroup>();

    /// <summary>
    /// With the default fields, GlobalConfig gives 0.4 seconds and Custom 0.3.
    /// </summary>
    private float Seconds => animDurationSetting switch
    {
        UIAnimDurationSetting.Custom => Duration,
        UIAnimDurationSetting.GlobalConfig => gameConfig.PopupAnimTime,
        _ => 0,
    };

    public override void PlayIn(Action? onComplete)
    {
        // PlayOut leaves the panel at EndPosition, so without this reset a second entry would rise
        // from below.
        canvasGroup.Alpha = 0;
        panel.AnchoredPosition = StartPosition;
        Fly(1, StayPosition, onComplete);
    }

    public override void PlayOut(Action? onComplete) => Fly(0, EndPosition, onComplete);

    private void Fly(float alpha, Vector2 position, Action? onComplete)
    {
        canvasGroup.FadeTo(alpha, Seconds);
        // The callback hangs on the move alone, so that it is not run by the fade as well.
        panel.MoveAnchoredTo(position, Seconds).OnComplete(onComplete);
    }
}
