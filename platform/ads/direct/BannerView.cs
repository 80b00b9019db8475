/*
 * Puts a banner card on AdStage when a load succeeds and removes it on Destroy. A successful load
 * raises Loaded, then shows the card, then records the impression. A collapsible banner also
 * raises Opened when shown, and Closed when the timer or the card's Dismiss collapses it.
 */
namespace Cordon.Platform;

/// <summary>The sizes of banner that can be asked of the direct network.</summary>
public enum BannerSize
{
    Standard,
    Adaptive,
}

/// <summary>A banner of the direct network, seen as soon as it has loaded. A collapsible one begins expanded.</summary>
public sealed class BannerView(string unitId, BannerSize size, AdAnchor anchor) : DirectAd(unitId)
{
    private const double ExpandedSeconds = 2;

    private AdCard? card;

    public event Action? Loaded;

    public event Action<AdError>? LoadFailed;

    /// <summary>
    /// Fetch copies the extras from the request, so the caller's key decides this, whatever its
    /// value.
    /// </summary>
    public bool IsCollapsible => Response?.Extras.ContainsKey("collapsible") == true;

    public void Load(AdRequest request) => Fetch(AdFormat.Banner, request, error =>
    {
        if (error != null)
        {
            LoadFailed?.Invoke(error);
            return;
        }

        Loaded?.Invoke();
        Show();
        RecordImpression();
    });

    public void Show()
    {
        // A repeated call keeps the card already there, and a Loaded handler may destroy the
        // banner before Load gets here.
        if (card != null || Response == null || IsDestroyed)
            return;

        card = AdStage.Add(new AdCard(AdFormat.Banner)
        {
            Anchor = anchor,
            Size = size == BannerSize.Adaptive ? AdCard.BannerSizeAt(anchor) : AdCard.NarrowBanner,
            IsExpanded = IsCollapsible,
            Click = RaiseClicked,
            Dismiss = Collapse,
        });

        if (IsCollapsible)
        {
            MainThread.After(ExpandedSeconds, Collapse);
            RaiseOpened();
        }
    }

    public override void Destroy()
    {
        base.Destroy();
        AdStage.Remove(ref card);
    }

    private void Collapse()
    {
        // Whichever of the timer and Dismiss comes second stops here, so Closed is not raised
        // twice.
        if (card is not { IsExpanded: true })
            return;

        card.IsExpanded = false;
        RaiseClosed();
    }
}
