namespace Cordon.Platform;

/// <summary>The mediation network's interstitial, rewarded or app-open units. Each load is good for one showing.</summary>
public sealed class FullScreenUnits(AdFormat format, string formatName) : MediatedUnits(format, formatName)
{
    private readonly HashSet<string> ready = [];

    public event Action<MediatedAd>? Displayed;

    public event Action<MediatedAd, AdError>? DisplayFailed;

    public event Action<MediatedAd>? RewardReceived;

    public event Action<MediatedAd>? Hidden;

    public bool IsReady(string unitId) => ready.Contains(unitId);

    public void Show(string unitId)
    {
        var ad = Describe(unitId);
        var show = new FullScreenShow(Format)
        {
            Opened = () =>
            {
                Displayed?.Invoke(ad);
                Pay(unitId);
            },
            Failed = error => DisplayFailed?.Invoke(ad, error),
            Clicked = () => Click(unitId),
            Rewarded = () => RewardReceived?.Invoke(ad),
            Closed = () => Hidden?.Invoke(ad),
        };
        MediationNetwork.Server.Present(show, isLoaded: ready.Remove(unitId));
    }

    private protected override void Fill(string unitId)
    {
        ready.Add(unitId);
        base.Fill(unitId);
    }
}
