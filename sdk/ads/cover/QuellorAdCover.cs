/*
 * Switches the ad layer's own screens on and off and runs their countdowns as routines. The cover
 * closes when its countdown ends, the ad break closes inside the countdown itself, and the mask
 * closes through CloseMask, reached by timer or button. The mask remembers which ad screen to
 * apply afterwards, so each way of closing it has the same effect. With useAdbreakClock set, the
 * component also listens to a static event of AdsController from start to destruction.
 */
namespace Cordon.Sdk;

/// <summary>The ad layer's own screens: the cover between two ads, the ad break, the overlay's mask and the update notice.</summary>
public sealed class QuellorAdCover : Component
{
    private const float MaskOffSeconds = 0.1f;

    public bool useAdbreakClock;
    public required SceneObject adCover;
    public required SceneObject adBreak;
    public SceneObject? adMask;
    public required SceneObject updatePopup;
    public required Label coverTxt;
    public required Label adBreakTxt;
    public required Button updateBtn;
    public required Button closeAdMask;

    private Routine? _offCoverCO;
    private Routine? _offMaskCO;
    /// <summary>
    /// Counts for the ad break, replaced by the remote value in OnStart when useAdbreakClock is
    /// set.
    /// </summary>
    private float _waitTime = 1;
    private AdScreenType _screenTypeCallback;

    /// <param name="autoOff">Stay up for a template's time and count it down, and not just for an ad break's.</param>
    public void TurnOnCover(bool autoOff = true)
    {
        // A countdown left from an earlier call would otherwise close the new cover too soon.
        _offCoverCO?.Stop();
        if (!Device.IsOnline)
            return;

        adCover.SetActive(true);
        // The routine writes its numbers to coverTxt either way, but the label is made visible
        // only with autoOff.
        _offCoverCO = StartRoutine(TurnOffCoverCO(autoOff ? AdRemote.TemplateSeconds : AdRemote.AdBreakSeconds));
        if (autoOff)
            coverTxt.SceneObject.SetActive(true);
    }

    public void ForceTurnOff() => adCover.SetActive(false);

    /// <param name="screenCallback">The ad screen to apply when the mask has closed.</param>
    public void TurnOnMask(bool show, bool autoOff, AdScreenType screenCallback)
    {
        // Kept in a field because both the timer and the close button read it when the mask
        // closes. The latest call wins.
        _screenTypeCallback = screenCallback;
        _offMaskCO?.Stop();
        if (!show || !Device.IsOnline)
        {
            // Hiding, or being offline, also goes through CloseMask after a short delay, so the ad
            // screen is still applied.
            StartRoutine(TurnOffMaskCO(MaskOffSeconds));
            return;
        }

        adMask?.SetActive(true);
        // Without autoOff no timer starts, and the mask stays until the button or a later call
        // closes it.
        if (autoOff)
            _offMaskCO = StartRoutine(TurnOffMaskCO(AdRemote.TemplateSeconds));
    }

    public void CloseMask(AdScreenType screenCallback)
    {
        // When the button comes first, this keeps the timer from closing the mask and applying the
        // ad screen a second time.
        _offMaskCO?.Stop();
        AdsController.isCollapseOverlayShowing = false;
        adMask?.SetActive(false);
        // Default stands for no screen to apply.
        if (screenCallback != AdScreenType.Default)
            AdsController.Instance.ShowAdScreen(screenCallback);
    }

    public void onInterPrepare(bool interReady)
    {
        if (interReady)
            TurnOnCountDown();
    }

    public void TurnOnCountDown()
    {
        adBreak.SetActive(true);
        adBreakTxt.SceneObject.SetActive(true);
        StartRoutine(CountDownTimer(_waitTime, adBreakTxt));
    }

    public void TurnOnForceUpdate(AppUpdateErrorCode errorCode)
    {
        // Only an update that the user cancelled brings up the notice; other codes leave the
        // screen alone.
        if (errorCode != AppUpdateErrorCode.UserCanceled)
            return;

        updatePopup.SetActive(true);
        updateBtn.Clicked += ForceUpdate;
    }

    public void ForceUpdate() => Application.OpenUrl(SDKDataAssets.Instance.storeUrl);

    protected override void OnStart()
    {
        if (useAdbreakClock)
        {
            _waitTime = AdRemote.AdBreakSeconds;
            AdsController.OnInterIngamePrepare += onInterPrepare;
        }

        if (adMask != null)
            closeAdMask.Clicked += () => CloseMask(_screenTypeCallback);
    }

    /// <summary>
    /// The event is static and would keep a destroyed component reachable. Removing a handler that
    /// was never added does nothing, so useAdbreakClock needs no check.
    /// </summary>
    protected override void OnDestroyed() => AdsController.OnInterIngamePrepare -= onInterPrepare;

    private IEnumerator CountDownTimer(float time, Label text)
    {
        // Zero is counted too: a time of 3 shows 3, 2, 1 and 0, with a one-second wait after each,
        // so four waits in all.
        for (float count = time; count >= 0; count--)
        {
            Log.Info($"CountDownTimer {count}");
            text.Text = count.ToString();
            yield return AdTimers.Seconds(1);
        }

        // The ad break has no routine of its own to close it, whereas TurnOffCoverCO closes the
        // cover after this countdown.
        if (text == adBreakTxt)
            adBreak.SetActive(false);

        text.SceneObject.SetActive(false);
    }

    private IEnumerator TurnOffCoverCO(float time)
    {
        yield return CountDownTimer(time, coverTxt);
        ForceTurnOff();
    }

    private IEnumerator TurnOffMaskCO(float time) => AdTimers.Steps(AdTimers.Seconds(time), () => CloseMask(_screenTypeCallback));
}
