namespace Cordon.Platform;

/// <summary>An ad of the direct network, with the events that every format has.</summary>
public abstract class DirectAd(string unitId)
{
    private static int responses;

    public event Action<AdValue>? Paid;

    public event Action? ImpressionRecorded;

    public event Action? Clicked;

    /// <summary>Raised when the ad takes over the screen, or a banner expands.</summary>
    public event Action? Opened;

    public event Action? Closed;

    public string UnitId => unitId;

    /// <summary>Null until an ad has loaded.</summary>
    public AdResponse? Response { get; private set; }

    private protected bool IsDestroyed { get; private set; }

    public virtual void Destroy() => IsDestroyed = true;

    private protected void Fetch(AdFormat format, AdRequest request, Action<AdError?> answer) =>
        DirectNetwork.Server.Load(format, unitId, error =>
        {
            if (IsDestroyed)
                return;

            if (error == null)
                Response = new AdResponse($"response-{++responses}", new AdSource(DirectNetwork.SourceName, unitId), request.Extras);

            answer(error);
        });

    private protected void RecordImpression()
    {
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(new AdValue((long)Math.Round(DirectNetwork.Server.Revenue * 1e6), "USD"));
    }

    private protected void RaiseClicked() => Clicked?.Invoke();

    private protected void RaiseOpened() => Opened?.Invoke();

    private protected void RaiseClosed() => Closed?.Invoke();
}
