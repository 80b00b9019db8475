namespace Cordon.Sdk;

public sealed partial class AdmobInstances
{
    private string currentTypeOL = AdsController.currentNativeOLType;
    private float timeOLShown;

    private Dictionary<string, QuellorNativeOverlayInfo>? nativeOLFixedInfos => overlayTables.GetValueOrDefault(NativeOLCompType.Fixed);

    /// <param name="extra">A template for the fixed set, or a screen's name for the ad-screen set.</param>
    public override void ShowMrecSingle(bool show, QuellorMRECPosition pos, string extra)
    {
        bool isTemplate = extra is AdsController.MediumTemplate or AdsController.SmallTemplate;
        currentTypeOL = extra + FirstSuffix;
        if (show)
        {
            if (!isTemplate && useNativeCollapse2)
                ShowMrecAdScreen(true, extra);
            else
                ShowMrec(true, pos, extra);

            return;
        }

        if (isTemplate && nativeOLFixedInfos is { } placements)
        {
            if (!placements.TryGetValue(currentTypeOL, out var first))
                Log.Error($"There is no native-overlay placement {currentTypeOL}.");
            else if (first.pos == pos)
                ShowMrec(false, pos, extra);
        }

        if (useNativeCollapse2 && pos == QuellorMRECPosition.Bot)
            ShowMrecAdScreen(false, extra);
    }

    public void ShowMrec(bool show, QuellorMRECPosition pos, string type)
    {
        if (nativeOLFixedInfos == null)
            return;

        AdsController.isMrecShowing = show;
        if (!show)
        {
            HidePlacements(NativeOLCompType.Fixed, placement => placement.pos == pos);
            return;
        }

        timeOLShown = AdTimers.Now;
        ShowAlone(NativeOLCompType.Fixed, useNativeHighfloor ? AdsController.MediumTemplate : type);
        if (useNativeCollapse2)
            ShowMrecAdScreen(false, type);
    }

    public void ShowMrecAdScreen(bool show, string type)
    {
        if (!show)
            HidePlacements(NativeOLCompType.Adscreen, static _ => true);
        else if (overlayTables.ContainsKey(NativeOLCompType.Adscreen))
            ShowAlone(NativeOLCompType.Adscreen, type);
    }

    /// <summary>Replaces a fixed overlay that has been up for long enough, and otherwise just hides it.</summary>
    /// <param name="extra">The placement's key.</param>
    public async void ReloadMrec(QuellorMRECPosition pos, string extra)
    {
        bool isDue = AdTimers.Now - timeOLShown > AdRemote.Number(StringConstants.RC_COLLAPSE_BANNER_RELOAD);
        var placement = nativeOLFixedInfos?.GetValueOrDefault(extra);
        if (!isDue || placement?.pos != pos || nativeOLLoading || AdsController.isCollapseOverlayPreparing)
        {
            ShowMrec(false, pos, extra);
            return;
        }

        placement.comp.Destroy();
        if (await CreateNativeOLFixed(pos, currentTypeOL) && AdsController.isCollapseOverlayShowing)
            ShowMrec(true, pos, extra);
    }

    /// <summary>Shows a position's placements and hides the rest of the set, which all stand in the same place.</summary>
    private void ShowAlone(NativeOLCompType type, string position)
    {
        ActivityTrackerBridge.CheckCurrentNativeVisibility();
        var shown = useNativeHighfloor ? GetNativeOLCompList(type, position) : GetNativeOLComp(type, position) is { } one ? [one] : null;
        if (shown == null)
            return;

        shown.ForEach(static comp => comp.Show());
        HidePlacements(type, placement => !shown.Contains(placement.comp));
    }

    private void HidePlacements(NativeOLCompType type, Func<QuellorNativeOverlayInfo, bool> which)
    {
        if (!overlayTables.TryGetValue(type, out var table))
            return;

        foreach (var placement in table.Values.Where(which))
            placement.comp.Hide();
    }
}
