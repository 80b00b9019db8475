/*
 * Keeps the set of units that hold a loaded ad: a successful load adds the unit through Fill, and
 * Show takes it out again while wiring the showing's callbacks to the listeners.
 */
namespace Cordon.Platform;

/// <summary>The mediation network's interstitial, rewarded or app-open units. Each load is good for one showing.</summary>
public sealed class FullScreenUnits(AdFormat format, string formatName) : MediatedUnits(format, formatName)
{
    private readonly HashSet<string> ready = [];

    public bool IsReady(string unitId) => ready.Contains(unitId);

    public void Show(string unitId)
    {
        var ad = Describe(unitId);
        var show = new FullScreenShow(Format)
        {
            Opened = () =>
            {
                Tell(listener => listener.Displayed?.Invoke(ad));
                Pay(unitId);
            },
            Failed = error => Tell(listener => listener.DisplayFailed?.Invoke(ad, error)),
            Clicked = () => Click(unitId),
            Rewarded = () => Tell(listener => listener.RewardReceived?.Invoke(ad)),
            Closed = () => Tell(listener => listener.Hidden?.Invoke(ad)),
        };
        // Remove both answers and uses up the load, so a second Show without a new load passes
        // false.
        MediationNetwork.Server.Present(show, isLoaded: ready.Remove(unitId));
    }

    private protected override void Fill(string unitId)
    {
        // Marked before the listeners hear of it, so that a Loaded handler can call Show at once.
        ready.Add(unitId);
        base.Fill(unitId);
    }
}
