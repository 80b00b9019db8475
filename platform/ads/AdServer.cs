/*
 * Plays the part of one ad network, with the times and failures that the settings delegate returns
 * at each call. Start, Load and Present queue their work on MainThread.After, and errors are
 * worked out when that work runs, so a load begun offline can succeed if the device is online once
 * loadSeconds have passed. Load answers with an error or null, while Present calls Begin or Failed
 * on the show.
 */
namespace Cordon.Platform;

/// <summary>What the two networks have in common: they start and load later, and fail as their settings say.</summary>
internal sealed class AdServer(Func<AdNetworkSettings> settings)
{
    public bool IsStarted { get; private set; }

    public double Revenue => settings().revenue;

    public void Start(Action started)
    {
        // Here started is not called; until some start completes, online loads answer NotReady.
        if (!settings().starts)
            return;

        MainThread.After(settings().startSeconds, () =>
        {
            // Set before the callback, so that started already finds IsStarted true.
            IsStarted = true;
            started();
        });
    }

    public void Load(AdFormat format, string unitId, Action<AdError?> answer) =>
        MainThread.After(settings().loadSeconds, () => answer(LoadError(format, unitId)));

    /// <summary>Takes the screen in the next frame, or reports why not.</summary>
    public void Present(FullScreenShow show, bool isLoaded) => MainThread.After(0, () =>
    {
        if (DisplayError(show.Format, isLoaded) is { } error)
            show.Failed(error);
        else
            show.Begin();
    });

    private AdError? LoadError(AdFormat format, string unitId)
    {
        // The first match wins: offline before starting, the network reports NoConnection, not
        // NotReady.
        if (!Device.IsOnline)
            return new AdError(AdErrorCode.NoConnection, "The device is offline.");
        if (!IsStarted)
            return new AdError(AdErrorCode.NotReady, "The network has not started.");
        if (string.IsNullOrEmpty(unitId))
            return new AdError(AdErrorCode.InvalidUnit, "The unit has no identifier.");

        return settings().failToLoad.Contains(format) ? new AdError(AdErrorCode.NoFill, "There is no ad for this unit.") : null;
    }

    private AdError? DisplayError(AdFormat format, bool isLoaded)
    {
        if (!isLoaded)
            return new AdError(AdErrorCode.NotReady, "No ad is loaded.");
        if (AdStage.FullScreen != null)
            return new AdError(AdErrorCode.AlreadyShowing, "Another ad has the screen.");

        return settings().failToDisplay.Contains(format) ? new AdError(AdErrorCode.DisplayFailed, "The ad is broken.") : null;
    }
}
