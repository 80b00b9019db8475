namespace Cordon.Game;

/// <summary>What a window asks of the ad layer when it shows.</summary>
public enum AdsType
{
    None,
    AdsScreen,
    Inter,
    Reward,
    NativeCollapse,
}

/// <summary>Asks the ad layer for its window's layout. Full-screen ads are not requested from here.</summary>
public sealed class AdsInvoker : Component
{
    public AdsType type;
    public AdScreenType adScreenType;

    public void ShowAds()
    {
        if (type == AdsType.AdsScreen)
            AdsController.Instance.ShowAdScreen(adScreenType);
        else if (type == AdsType.NativeCollapse)
            AdsController.Instance.ShowAdsCollapseOverlay(true, AdScreenType.Gameplay);
    }

    public void ShowAds(AdsType adsType)
    {
    }

    public void ShowInter(Action? onSuccess, string position)
    {
    }

    public void ShowReward(Action? onFailed, Action? onSuccess, string position)
    {
    }
}
