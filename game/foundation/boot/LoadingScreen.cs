/*
 * Shows the progress that GameInitializer and QuellorSceneManager post through
 * LoadingProgressChange. A report slides the bar, and one of exactly 100 also starts the delayed
 * fade, after which OnHidden switches the object off and announces the end.
 */
namespace Cordon.Game;

/// <summary>The loading bar, which follows the reported progress and fades out after 100.</summary>
public sealed class LoadingScreen : Component
{
    private const float Full = 100;
    private const float FadeSeconds = 0.25f;

    public required CanvasGroup canvas;
    public required Slider loadingSlider;
    public float delayBeforeHiding = 1;
    public float crossFadeDuration = -0.5f;
    public float defaultLoadingStep = 0.2f;

    protected override void OnStart() => QuellorEventManager.LoadingProgressChange.AddListener(this, OnProgress);

    private void OnProgress((float Percent, float Duration) progress)
    {
        // A report after hiding begins a new load, so the bar restarts from 0 at full opacity.
        if (!SceneObject.IsActiveSelf)
        {
            SceneObject.SetActive(true);
            canvas.Alpha = 1;
            loadingSlider.Value = 0;
        }

        // Ends the slide still under way, which would otherwise compete with the new one for the
        // same slider.
        Tweens.Kill(loadingSlider);
        loadingSlider.SlideTo(progress.Percent, Math.Max(progress.Duration, defaultLoadingStep));
        if (progress.Percent == Full)
            canvas.FadeTo(0, FadeSeconds).After(delayBeforeHiding).OnComplete(OnHidden);
    }

    private void OnHidden()
    {
        SceneObject.SetActive(false);
        QuellorEventManager.LoadingCompletedEvent.Post(this, 0);
    }
}
