namespace Cordon.Platform;

/// <summary>What is asked of a native ad's media, and where its notice of origin goes.</summary>
public sealed record NativeAdOptions(string MediaAspectRatio, AdAnchor NoticeCorner);

/// <summary>How a native ad's call to action is written.</summary>
public sealed record NativeTextStyle(Color Background, Color Text, int FontSize, bool IsBold);

/// <summary>How a native ad should look. A test ad takes only its size from this: "small…" or else medium.</summary>
public sealed record NativeTemplateStyle(string TemplateId, Color Background, NativeTextStyle CallToAction);

/// <summary>A native ad of the direct network, which draws it over the game. Rendering it also shows it.</summary>
public sealed class NativeOverlayAd : DirectAd
{
    private AdCard? rendered;
    private AdCard? shown;

    private NativeOverlayAd(string unitId, NativeAdOptions options) : base(unitId)
    {
        Options = options;
    }

    public NativeAdOptions Options { get; }

    /// <summary>Answers later with the ad or with an error.</summary>
    public static void Load(string unitId, AdRequest request, NativeAdOptions options, Action<NativeOverlayAd?, AdError?> answer)
    {
        var ad = new NativeOverlayAd(unitId, options);
        ad.Fetch(AdFormat.NativeOverlay, request, error => answer(error == null ? ad : null, error));
    }

    public void Render(NativeTemplateStyle style, AdAnchor anchor, Vector2? size = null) => Render(style, anchor, Vector2.Zero, size);

    /// <summary>Renders with the top left corner at a point, measured from the screen's top left corner.</summary>
    public void Render(NativeTemplateStyle style, int x, int y, Vector2? size = null) =>
        Render(style, AdAnchor.TopLeft, new Vector2(x, -y), size);

    public void Show()
    {
        if (rendered != null && !IsDestroyed)
            shown ??= AdStage.Add(rendered);
    }

    public void Hide() => AdStage.Remove(ref shown);

    public override void Destroy()
    {
        base.Destroy();
        Hide();
    }

    private void Render(NativeTemplateStyle style, AdAnchor anchor, Vector2 offset, Vector2? size)
    {
        if (rendered == null)
            MainThread.After(0, RecordImpression);

        Hide();
        bool isSmall = style.TemplateId.StartsWith("small", StringComparison.Ordinal);
        rendered = new AdCard(AdFormat.NativeOverlay)
        {
            Anchor = anchor,
            Offset = offset,
            Size = size ?? (isSmall ? AdCard.SmallOverlay : AdCard.MediumOverlay),
            Click = RaiseClicked,
        };
        Show();
    }
}
