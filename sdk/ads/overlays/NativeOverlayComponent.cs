namespace Cordon.Sdk;

/// <summary>One native ad that the direct network draws over the game. It is drawn when it is first shown.</summary>
public sealed class NativeOverlayComponent
{
    private const string SampleUnit = "ca-app-pub-3940256099942544/2247696110";
    private const string RenderingLine = "Rendering Native Overlay ad.";
    private const AdType Format = AdType.native_overlay;

    private readonly string _adUnitId;
    private readonly bool nativeFixed;
    private readonly AdReporter report;
    private bool nativeAdLoaded;
    private bool nativeRendered;
    private NativeOverlayAd? _nativeOverlayAd;

    /// <param name="isFixed">Whether a show draws the template. Otherwise the owner renders the ad where it likes.</param>
    public NativeOverlayComponent(string id, bool isFixed)
    {
        _adUnitId = AdsSetting.Instance.admobTemp ? SampleUnit : id;
        nativeFixed = isFixed;
        report = new AdReporter(AdmobInstances.Source, _ => positionType, static () => "L1");
    }

    /// <summary>The placement's key, which is its position in the analytics.</summary>
    public string positionType { get; private set; } = "";

    public string templateType { get; private set; } = "";

    public QuellorMRECPosition quellorPos { get; private set; }

    public void SetPosition(string type) => positionType = type;

    public async Task<bool> Load(string templateId, QuellorMRECPosition defaultPos)
    {
        bool loaded = await LoadCustom();
        (templateType, quellorPos) = (templateId, defaultPos);
        return loaded;
    }

    public async Task<bool> LoadCustom() => nativeAdLoaded = await LoadNativeOverlayAd();

    public Task<bool> LoadNativeOverlayAd()
    {
        Destroy();
        Log.Info("Loading native overlay ad.");
        report.Request(Format);
        var result = new TaskCompletionSource<bool>();
        var options = new NativeAdOptions(MediaAspectRatio: "any", AdAnchor.TopRight);
        NativeOverlayAd.Load(_adUnitId, new AdRequest(), options, (ad, error) => result.SetResult(Receive(ad, error)));
        return result.Task;
    }

    public void Show()
    {
        if (_nativeOverlayAd == null)
            return;

        Log.Info($"Showing Native Overlay comp {positionType} - {_adUnitId}.");
        report.ShowRequest(Format, isReady: true);
        if (!nativeAdLoaded)
            return;

        if (nativeRendered)
            _nativeOverlayAd.Show();
        else if (nativeFixed && TemplateAnchor() is { } anchor)
            CreateRenderNativeOverlay(templateType, anchor);

        nativeRendered = true;
    }

    public void Hide()
    {
        if (_nativeOverlayAd == null)
            return;

        Log.Info($"Hide native overlay comp {positionType}.");
        _nativeOverlayAd.Hide();
    }

    public void Destroy()
    {
        if (_nativeOverlayAd == null)
            return;

        Log.Info($"Destroying Native Overlay Ad: {_adUnitId}");
        _nativeOverlayAd.Destroy();
        _nativeOverlayAd = null;
    }

    public void CreateRenderNativeOverlay(string templateId, AdAnchor position)
    {
        var callToAction = new NativeTextStyle(Background: Color.Clear, Text: Color.Black, FontSize: 15, IsBold: true);
        RenderNativeOverlayAd(new NativeTemplateStyle(templateId, Color.White, callToAction), position);
    }

    public void RenderNativeOverlayAd(NativeTemplateStyle style, AdAnchor position) => Render(ad => ad.Render(style, position));

    public void RenderNativeOverlayAdWithSize(NativeTemplateStyle style, Vector2 size, AdAnchor position) =>
        Render(ad => ad.Render(style, position, size));

    public void RenderNativeOverlayAdWithCoordinate(NativeTemplateStyle style, int x, int y) => Render(ad => ad.Render(style, x, y));

    public void RenderNativeOverlayAdWithCoordinateAndPos(NativeTemplateStyle style, Vector2 size, int x, int y) =>
        Render(ad => ad.Render(style, x, y, size), "Rendering Native Overlay custom.");

    private AdAnchor? TemplateAnchor() => quellorPos switch
    {
        QuellorMRECPosition.Top or QuellorMRECPosition.Bot or QuellorMRECPosition.Center => quellorPos.ToAnchor(),
        QuellorMRECPosition.Left or QuellorMRECPosition.Right => null,
        _ => throw new ArgumentOutOfRangeException(nameof(QuellorMRECPosition)),
    };

    private void Render(Action<NativeOverlayAd> render, string logLine = RenderingLine)
    {
        if (_nativeOverlayAd == null)
        {
            Log.Error($"Rendering Native Overlay null or render {nativeRendered}.");
            return;
        }

        Log.Info(logLine);
        render(_nativeOverlayAd);
        nativeRendered = true;
    }

    private bool Receive(NativeOverlayAd? ad, AdError? error)
    {
        if (ad == null || error != null)
        {
            Log.Error(error != null
                ? $"Native Overlay ad failed to load an ad  with error: {error}"
                : "Unexpected error: Native Overlay ad load event  fired with null ad and null error.");
            return false;
        }

        // Two loads can be under way at once, and the earlier ad would stay on the screen with nobody to hide it.
        Destroy();
        Log.Info($"Native Overlay ad loaded with response : {ad.Response}");
        (_nativeOverlayAd, nativeRendered) = (ad, false);
        MainThread.Post(() =>
        {
            if (_nativeOverlayAd != ad)
                return;

            RegisterEventHandlers(ad);
            report.Loaded(Format, ad.Response, isReady: true);
        });
        return true;
    }

    private void RegisterEventHandlers(NativeOverlayAd ad)
    {
        ad.Clicked += () =>
        {
            Log.Info("AdOnOnAdClick native overlay");
            report.Click(Format, ad.Response);
        };
        ad.Paid += value =>
        {
            Log.Info("AdOnOnAdPaid native overlay");
            report.Impression(Format, ad.Response, value);
        };
        ad.Opened += static () => Log.Info("AdOnOnAdFullScreenContentOpened native overlay");
        ad.ImpressionRecorded += static () => Log.Info("Impression native overlay");
    }
}
