/*
 * Walks one running game through its ad formats and takes pictures on the way. Shoot covers the
 * loading screen and the full-screen ads, then hands over to ShootInPlay for the overlay, the ad
 * break, the template, the banners and the update cover. Each step builds on the state that the
 * one before it left, so the order and the waits decide what a picture shows.
 */
namespace Cordon.Tools;

/// <summary>Each format of ad where the game shows it, and the ad layer's own screens.</summary>
internal sealed class AdsSection : GallerySection
{
    private const string Services = """{ "remoteConfig": { "quellor_collapse_overlay": "3" } }""";

    private static AdsController Ads => AdsController.Instance;

    public override void Shoot(Studio studio)
    {
        studio.Start(services: Services);
        studio.WaitUntil(static () => AdStage.Cards.Any(card => card.Format == AdFormat.Mrec));
        studio.ShootAtAllSizes("ad-loading");
        ShootFullScreen(studio, "ad-interstitial");

        studio.WaitUntil(static () => Player.Open<HomeView>() != null);
        studio.Wait(2);
        Ads.ShowAppOpenAd(isBlock: false, splash: false);
        ShootFullScreen(studio, "ad-app-open");
        Ads.ShowReward2(null, null, nameof(RewardedPositionType.Unlock));
        ShootFullScreen(studio, "ad-rewarded");
        studio.ShootAtAllSizes("ad-rewarded-earned");
        // Clears the rewarded ad away before the game view opens. Nothing happens if no ad is up
        // or it has no Dismiss.
        AdStage.FullScreen?.Dismiss?.Invoke();

        ShootInPlay(studio);
    }

    /// <summary>
    /// Waits on after the picture too, so that the ad can run its course: the picture
    /// "ad-rewarded-earned" depends on it.
    /// </summary>
    private static void ShootFullScreen(Studio studio, string name)
    {
        studio.WaitUntil(static () => AdStage.FullScreen != null);
        studio.Wait(1.5);
        studio.ShootAtAllSizes(name);
        studio.Wait(4);
    }

    private static void ShootInPlay(Studio studio)
    {
        var cover = Scenes.Find<QuellorAdCover>()!;
        GameService.ShowView<Gameplayview>();
        studio.Wait(1.5);
        studio.ShootAtAllSizes("ad-native-overlay");
        studio.Wait(5);

        cover.TurnOnCountDown();
        studio.ShootAtAllSizes("ad-break");
        studio.Wait(3);
        // With autoOff the template goes by itself, and the longer wait after its picture leaves
        // time for that before the tablet opens.
        Ads.ShowAdsTemplate(autoOff: true);
        studio.Wait(1.5);
        studio.ShootAtAllSizes("ad-template");
        studio.Wait(6);

        GameService.ShowPopup<TabletPopup>();
        studio.Wait(1);
        studio.ShootAtAllSizes("ad-banner");
        Ads.ShowBannerScreen((int)QuellorBannerPosition.Bot, (int)MediationType.Admob + 1);
        studio.Wait(1);
        studio.ShootAtAllSizes("ad-collapsible-banner");
        studio.Wait(2);
        cover.TurnOnForceUpdate(AppUpdateErrorCode.UserCanceled);
        studio.ShootAtAllSizes("ad-cover-update");
    }
}
