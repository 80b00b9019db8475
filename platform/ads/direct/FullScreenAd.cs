namespace Cordon.Platform;

/// <summary>An interstitial, rewarded or app-open ad of the direct network. It can be shown once.</summary>
public sealed class FullScreenAd : DirectAd
{
    private readonly AdFormat format;
    private bool isSpent;

    private FullScreenAd(AdFormat format, string unitId) : base(unitId)
    {
        this.format = format;
    }

    public event Action<AdError>? FailedToOpen;

    public bool CanShow => !isSpent && !IsDestroyed;

    /// <summary>Answers later with the ad or with an error.</summary>
    public static void Load(AdFormat format, string unitId, AdRequest request, Action<FullScreenAd?, AdError?> answer)
    {
        var ad = new FullScreenAd(format, unitId);
        ad.Fetch(format, request, error => answer(error == null ? ad : null, error));
    }

    public void Show(Action? rewarded = null)
    {
        var show = new FullScreenShow(format)
        {
            Opened = () =>
            {
                RaiseOpened();
                RecordImpression();
            },
            Failed = error => FailedToOpen?.Invoke(error),
            Clicked = RaiseClicked,
            Rewarded = rewarded,
            Closed = RaiseClosed,
        };
        DirectNetwork.Server.Present(show, CanShow);
        isSpent = true;
    }
}
