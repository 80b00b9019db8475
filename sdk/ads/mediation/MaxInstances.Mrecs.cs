namespace Cordon.Sdk;

public sealed partial class MaxInstances
{
    private const float TallTabletHeight = 600;
    private const float TallPhoneHeight = 700;

    private readonly Backoff retryMrecAttempt = new(maxExponent: 4);
    private Routine? mrecRetry;
    private bool isMrecInitialized;
    private QuellorMRECPosition currentMrecPos;

    private static ViewUnits Mrecs => MediationNetwork.Mrec;

    public void InitMrec()
    {
        Listen(Mrecs, AdType.mrec, new MediatedAdListener { Loaded = OnMRecAdLoadedEvent, LoadFailed = OnMRecAdLoadFailedEvent });
        var (id, pos) = (MrecUnitID, defaultMrecPos);
        AmazonInstance.LoadMrecAmazon(() => CreateMrec(id, pos), id);
        if (MAXMrecExtraIDs.Count > 0)
            CreateExtraMrecs();
        else
            Log.Warning($"No mrec extraID in {SOURCE}");

        isMrecInitialized = true;
    }

    public override void ShowMrec(bool visible)
    {
        AdsController.isMrecShowing = visible;
        ShowOrReload(visible, MrecUnitID);
        if (visible)
            Report.ShowRequest(AdType.mrec, isReady: true);
    }

    public override void ShowExtraMrec(bool visible) => MAXMrecExtraIDs.ForEach(id => ShowOrReload(visible, id));

    /// <summary>There is one main MREC, so showing it at a new position moves it there.</summary>
    public override void ShowMrecSingle(bool show, QuellorMRECPosition pos, string extra)
    {
        if (show && pos != currentMrecPos)
        {
            Mrecs.Destroy(MrecUnitID);
            CreateMrec(MrecUnitID, pos);
        }

        if (show || pos == currentMrecPos)
            ShowMrec(show);
    }

    public void OnMRecAdLoadedEvent(MediatedAd ad)
    {
        retryMrecAttempt.Reset();
        Report.ViewLoaded(AdType.mrec, ad);
    }

    public void OnMRecAdLoadFailedEvent(string id, AdError error)
    {
        float delay = retryMrecAttempt.NextDelay();
        Log.Info(" Load mrec failed");
        if (id != MrecUnitID)
            return;

        // Every hide loads the unit too, and each of those failures would otherwise start a chain of retries of its own.
        mrecRetry?.Stop();
        mrecRetry = AdTimers.CallDelay(delay, () => ReloadMrec(id));
    }

    private static void ShowOrReload(bool show, string id)
    {
        if (show)
        {
            Mrecs.Show(id);
        }
        else
        {
            Mrecs.Hide(id);
            Mrecs.Load(id);
        }
    }

    private void CreateMrec(string id, QuellorMRECPosition pos)
    {
        if (id == "")
        {
            Log.Error($"MrecID null in {SOURCE}");
            return;
        }

        Log.Info($"CreateMrec {id} at {pos}");
        Mrecs.Create(id, pos.ToAnchor());
        Mrecs.SetAutoRefresh(id, false);
        Mrecs.Load(id);
        currentMrecPos = pos;
        adsListener.SetCurrentMrec(pos, Type);
    }

    /// <summary>Stacks the extra MRECs upwards from the middle. A low screen gets only the first, centred.</summary>
    private void CreateExtraMrecs()
    {
        float density = AdStage.Density;
        var area = new Vector2(Screen.SafeArea.Width, Screen.SafeArea.Height) / density;
        var size = AdCard.Rectangle;
        var (x, y0) = ((area.X - size.X) / 2, area.Y / 2);
        bool isTall = area.Y >= (MediationNetwork.IsTablet ? TallTabletHeight : TallPhoneHeight);
        for (int index = 0; index < (isTall ? MAXMrecExtraIDs.Count : 1); index++)
        {
            Mrecs.Create(MAXMrecExtraIDs[index], x, y0 - size.Y * (isTall ? index : 0.5f));
            Log.Info($"CreateMrec xtra {x}-{y0}, {density}");
        }
    }

    private void ReloadMrec(string id)
    {
        if (isMrecInitialized)
            Reload(Mrecs, id, " Load mrec ");
    }
}
