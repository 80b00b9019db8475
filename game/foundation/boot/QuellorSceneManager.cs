/*
 * Runs a scene load as a routine, kept in Loading, that holds activation back until the scene is
 * nearly ready. The progress goes out as events from 0 to 99, and 100 follows only after the extra
 * delay, because that value makes LoadingScreen fade out.
 */
namespace Cordon.Game;

/// <summary>Loads any scene in the background and reports its progress to the loading bar.</summary>
public sealed class QuellorSceneManager : Singleton<QuellorSceneManager>
{
    private const float ReadyToActivate = 0.9f;

    private readonly Wait step = Wait.Seconds(0.1);

    public Routine? Loading { get; private set; }

    public static void LoadScene(string name, float extraDelayTime) =>
        Instance.Loading = Instance.StartRoutine(Instance.Load(name, extraDelayTime));

    public static void LoadSplash() => LoadScene("LoadingScene", 5);

    public static void LoadHome() => LoadScene("HomeScene", 1);

    private IEnumerator Load(string name, float extraDelayTime)
    {
        Report(0);
        var load = Scenes.LoadInBackground(name);
        load.AllowActivation = false;
        while (!load.IsDone && !load.AllowActivation)
        {
            float progress = load.Progress;
            Report(progress * 100);
            yield return step;
            // Tests the value read before the wait. Allowing activation also ends the loop.
            if (progress >= ReadyToActivate)
            {
                load.AllowActivation = true;
                Report(99);
            }
        }

        yield return Wait.Seconds(extraDelayTime);
        Report(100);
    }

    /// <summary>
    /// A duration of 0 lets LoadingScreen fall back on its own defaultLoadingStep.
    /// </summary>
    private void Report(float percent) => QuellorEventManager.LoadingProgressChange.Post(this, (percent, 0));
}
