namespace Cordon.Sdk;

/// <summary>
/// One run of two ads. It moves on once and reports once, even when an interstitial that was reported as failed
/// appears after all and ends a second time.
/// </summary>
internal sealed class AdSequence(
    InterstitialPositionType posI, RewardedPositionType posR, AdKind second, Action<bool>? onAdFail, Action<bool>? onAdSuccess)
{
    private bool hasMovedOn;
    private bool hasReported;

    public InterstitialPositionType PosI => posI;

    public RewardedPositionType PosR => posR;

    public AdKind Second => second;

    /// <summary>The callback for the first ad: true leads to the second, and false ends the sequence.</summary>
    public Action<bool> Then(Action<AdSequence> showSecond) => goesOn =>
    {
        if (hasMovedOn)
            return;

        hasMovedOn = true;
        if (goesOn)
            showSecond(this);
        else
            Fail(true);
    };

    public void Fail(bool result) => Report(onAdFail, result);

    public void Succeed(bool result) => Report(onAdSuccess, result);

    private void Report(Action<bool>? callback, bool result)
    {
        if (hasReported)
            return;

        hasReported = true;
        callback?.Invoke(result);
    }
}
