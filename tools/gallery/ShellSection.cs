/*
 * Clicks from the loading screen through the home view, settings and rating, then opens the other
 * popups directly, with a picture of each.
 */
namespace Cordon.Tools;

/// <summary>The loading screen, the home view and the app's popups.</summary>
internal sealed class ShellSection : GallerySection
{
    public override void Shoot(Studio studio)
    {
        var player = studio.Start(debug: false);
        // Comes before the home view is looked for, so the wait has to end while the loading
        // screen is still up.
        Shot("loading", player.Wait(2));
        player.Sees<HomeView>();
        Shot("home", player.Wait(2));
        Shot("settings", player.Click("Settings").Click("Music"));
        Shot("rating", player.Click("Rate the game").Click("Star 4"));
        Shot("rating-thanks", player.Click("Rate"));

        // ShotOf leaves its popup open, and the shots that follow rely on it: Home is clicked in
        // the pause popup, and Give up in the revive popup.
        ShotOf<PausePopup>("pause");
        Shot("pause-leave", player.Click("Home"));
        ShotOf<RestartPopup>("restart");
        ShotOf<RevivePopup>("revive");
        Shot("revive-failed", player.Click("Give up"));
        ShotOf<NotEnoughResourcePopup>("not-enough");
        ShotOf<BuyBoosterPopup>("booster");
        ShotOf<NoInternetPopup>("no-internet");
        ShotOf<ShopPopup>("shop");

        GameService.CloseAllPopup(onlyHistory: true);
        GameService.PushNotify("A toast looks like this.");
        Shot("toast", player);

        void ShotOf<T>(string name) where T : Window
        {
            GameService.CloseAllPopup(onlyHistory: true);
            GameService.ShowPopup<T>();
            Shot(name, player);
        }

        // The clicks in a call's argument run first, and the wait here then lets the screen
        // settle.
        void Shot(string name, Player after)
        {
            after.Wait(0.6);
            studio.ShootAtAllSizes(name);
        }
    }
}
