namespace Cordon.Sdk;

/// <summary>A full-screen unit of the direct network, which owns the ad that it loaded last.</summary>
public abstract class DirectUnitInfo : AdUnitInfo
{
    public FullScreenAd? adComp;

    internal bool IsAvailable => adComp?.CanShow == true;

    internal void Drop()
    {
        adComp?.Destroy();
        adComp = null;
    }

    internal void Keep(FullScreenAd ad) => (adComp, adState) = (ad, ad.CanShow ? AdState.Ready : AdState.NotReady);
}

/// <summary>One interstitial unit of the direct network.</summary>
public sealed class QuellorInterAdmobInfo : DirectUnitInfo;

/// <summary>One rewarded unit of the direct network.</summary>
public sealed class QuellorRewardAdmobInfo : DirectUnitInfo;

/// <summary>One banner unit of the direct network.</summary>
public sealed class QuellorBannerAdmobInfo
{
    public BannerView? view;

    /// <summary>The view is being recreated on a timer.</summary>
    public bool isShowing;

    public Routine? reloadCO;

    internal void StopReloading()
    {
        reloadCO?.Stop();
        (reloadCO, isShowing) = (null, false);
    }

    internal void DestroyBannerView()
    {
        view?.Destroy();
        view = null;
    }
}
