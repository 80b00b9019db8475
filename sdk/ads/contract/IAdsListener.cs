namespace Cordon.Sdk;

/// <summary>
/// Where the adapters report. A full-screen ad that an adapter accepted ends with exactly one result, followed by
/// <see cref="OnAdsClose"/>. The source of a failure is an error text.
/// </summary>
public interface IAdsListener
{
    void OnInterstitialLoadFail(string source);

    void OnInterstitialSuccess(string source);

    void OnInterstitialFail(string source, bool moveNext);

    void OnRewardedAdsLoadFail(string source);

    void OnRewardedAdsClose(string source, bool gotRewarded);

    void OnRewardedAdsFail(string source, bool moveNext);

    void OnBannerLoadFail(string source);

    void OnOpenAdsClose();

    void OnAdsClose();

    void OnAdsOpen();

    void OnAllSdkInitialized(string source);

    BannerShowMode GetBannerShowMode();

    void ReShowBannerCurrent();

    void ReShowMrecCurrent();

    string GetAdsPosition(AdType type);

    string GetAdReplacePhase();

    void SetCurrentMrec(QuellorMRECPosition pos, MediationType type);

    AdScreenType GetCurrentAdScreen();
}
