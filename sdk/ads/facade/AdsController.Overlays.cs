namespace Cordon.Sdk;

public sealed partial class AdsController
{
    public void ShowAdMask(bool show, bool autoOff, AdScreenType screenCallback) => Cover?.TurnOnMask(show, autoOff, screenCallback);

    /// <summary>Shows an ad at the bottom of a mask, if that is switched on. Either way the given screen follows.</summary>
    public void ShowAdsCollapseOverlay(bool autoOff, AdScreenType screenCallback)
    {
        Log.Info($"Show AdScreenOverlay {screenCallback}");
        if (AdRemote.Whole(StringConstants.RC_COLLAPSE_OVERLAY) == 0 || !Device.IsOnline || !isCollapseOverlayLoaded)
        {
            ShowAdMask(show: false, autoOff: false, screenCallback);
            return;
        }

        isCollapseOverlayPreparing = true;
        ShowAdScreen(AdScreenType.Default);
        ShowAdMask(show: true, autoOff, screenCallback);
        isCollapseOverlayShowing = true;
        if (AdRemote.Mediation(StringConstants.RC_COLLAPSE_OVERLAY) is { } network)
        {
            string overlay = useNativeCollapse2 ? screenCallback.ToString() : MediumTemplate;
            Adapter(network)?.ShowMrecSingle(true, QuellorMRECPosition.Bot, network == MediationType.Admob ? overlay : "");
        }

        isCollapseOverlayPreparing = false;
    }

    public void ShowExtraMrec(bool show)
    {
        Log.Info($"show mrec extra {show}");
        isShowing = show;
        Adapters(AdType.mrec).ForEach(adapter => adapter.ShowExtraMrec(show));
    }

    /// <summary>Shows the extra MRECs over the ad cover.</summary>
    public void ShowAdsTemplate(bool autoOff)
    {
        Log.Info("Show template ads");
        isMrecExtraShowing = true;
        var screenToRestore = currentAdScreenType;
        ShowAdScreen(AdScreenType.Default);
        ShowExtraMrec(true);
        ShowAdCover(autoOff);
        int change = screenChanges;
        if (autoOff)
            AdTimers.CallDelay(AdRemote.TemplateSeconds, () => EndTemplate(screenToRestore, change));
    }

    private void EndTemplate(AdScreenType screenToRestore, int change)
    {
        ShowExtraMrec(false);

        // The game may have moved on under the cover, and the old screen's banners would then stand on the new one.
        if (change == screenChanges)
            ShowAdScreen(screenToRestore);

        isAdTemplateShowing = isMrecExtraShowing = hasSequenceAd = false;
    }
}
