namespace Cordon.Sdk;

/// <summary>Runs routines for code that is not a scene component.</summary>
public sealed class CoroutineHelper : Singleton<CoroutineHelper>
{
    public Routine? PlayCoroutineH(IEnumerator routine) => StartRoutine(routine);

    public void StopCoroutineH(Routine? routine) => routine?.Stop();

    // Skips the base's quit check: the host stays available to whatever runs while the application ends.
    protected override void OnDestroyed()
    {
    }
}
