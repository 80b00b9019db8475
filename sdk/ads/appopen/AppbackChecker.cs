namespace Cordon.Sdk;

/// <summary>Logs each time that the player leaves the game and returns to it.</summary>
public sealed class AppbackChecker : Component
{
    private int backNumber;

    protected override void OnWake() => SceneObject.SurviveSceneLoads();

    // A resume that comes before any pause is the start of the run, and no return.
    protected override void OnPause(bool paused)
    {
        if (backNumber++ != 0 || paused)
            GameAnalyticsV2.LogUserAppback(paused ? "pause_app" : "return_app");
    }
}
