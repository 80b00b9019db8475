/*
 * Runs one full-screen ad from Begin to Close, with the card field as its state: it is set while
 * the ad stands and null before and after. Begin pauses the application and starts a countdown of
 * one tick a second. Close resumes it, and is reached by the card's button or, for unrewarded
 * formats, by the countdown.
 */
namespace Cordon.Platform;

/// <summary>One showing of a full-screen ad, which keeps the application paused from its opening to its close.</summary>
internal sealed class FullScreenShow(AdFormat format)
{
    private const int PlainSeconds = 3;
    private const int RewardedSeconds = 5;

    private AdCard? card;

    public AdFormat Format => format;

    public required Action Opened { get; init; }

    public required Action<AdError> Failed { get; init; }

    public required Action Clicked { get; init; }

    public required Action? Rewarded { get; init; }

    public required Action Closed { get; init; }

    public void Begin()
    {
        Application.Pause();
        card = AdStage.Add(new AdCard(format)
        {
            Click = Clicked,
            Dismiss = Close,
            SecondsLeft = format == AdFormat.Rewarded ? RewardedSeconds : PlainSeconds,
        });
        MainThread.After(1, CountDown);
        Opened();
    }

    private void CountDown()
    {
        // The player may close the ad between two ticks; the pending tick then stops here, and no
        // reward is given.
        if (card == null)
            return;

        // A rewarded ad goes 5, 4, 3, 2, 1, 0 and pays on the fifth tick, but stays until
        // dismissed.
        if (--card.SecondsLeft > 0)
            MainThread.After(1, CountDown);
        else if (format == AdFormat.Rewarded)
            Rewarded?.Invoke();
        else
            Close();
    }

    private void Close()
    {
        if (card == null)
            return;

        // Empties the field too, so a second Close returns early and Closed runs once.
        AdStage.Remove(ref card);
        Guard.Run(Closed);
        Application.Resume();
    }
}
