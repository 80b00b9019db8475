/*
 * Plays the whole game with ads switched on, to show that they neither block the player nor break
 * their pacing. A robot plays for days while handlers on the ad stage and the player's steps
 * collect what appeared. One test instead clicks through a single rewarded claim by hand. The
 * handlers are attached before the game is entered, because the splash ad already comes during
 * entry.
 */
namespace Cordon.Tests;

public class AdsInPlayTests
{
    /// <summary>
    /// Covers a wide 16:9 and a narrower 4:3 shape, since ads and controls move apart or together
    /// with the shape. The last size stays in force when the check returns.
    /// </summary>
    private static readonly (int Width, int Height)[] ScreenSizes = [(1920, 1080), (1024, 768), (1280, 720)];

    /// <summary>
    /// The formats expected are in alphabetical order, because the set that collects them is
    /// sorted. With everything failing the set stays empty, yet the robot must still get through
    /// its ten days, from day 1 to day 11.
    /// </summary>
    [Theory]
    [InlineData("ads-everything-on", "AppOpen Banner Interstitial Mrec NativeOverlay Rewarded")]
    [InlineData("ads-everything-failing", "")]
    public void The_robot_plays_ten_days_and_is_never_stuck(string servicesFile, string formats) => Fresh.Start(
        formats,
        static (player, expected) =>
        {
            SortedSet<string> seen = [];
            AdStage.Added += card => seen.Add(card.Format.ToString());
            _ = new Referee(player.EnterGame());
            new Robot(player).PlayDays(10);
            Assert.Equal((11, expected), (player.Day, string.Join(' ', seen)));
        },
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "services", servicesFile + ".json")));

    [Fact]
    public void The_shipped_ads_keep_their_pacing_and_cover_no_control() => Fresh.Start(static player =>
    {
        List<(double Time, string Position)> interstitials = [];
        HashSet<string> screensWithViews = [];
        AdStage.Added += card =>
        {
            if (card.Format == AdFormat.Interstitial)
                interstitials.Add((Time.Real, AdsController.currentInterPosition.ToString()));
        };
        player.Stepped += () =>
        {
            // A look at every 25th frame keeps the run short, as each one lays the canvases out
            // three times. Paused moments are left out, because a full-screen ad covers the
            // controls on purpose.
            if (Time.Frame % 25 == 0 && AdStage.Cards.Count > 0 && !Application.IsPaused)
            {
                screensWithViews.Add(AdsController.Instance.currentAdScreenType.ToString());
                AssertNoControlIsCovered(player);
            }
        };

        player.EnterGame();
        double entered = Time.Real;
        new Robot(player).PlayDays(4);

        Assert.InRange(entered, 0, 15);
        Assert.Equal("SplashInter", interstitials[0].Position);
        Assert.InRange(interstitials.Count, 3, 20);
        // The splash ad starts the waiting time too, so the next interstitial comes no sooner than
        // the built-in 180 seconds. The upper limit of 400 catches ads that stop coming.
        Assert.InRange(interstitials[1].Time - entered, 180, 400);
        Assert.All(interstitials.Zip(interstitials.Skip(1)), pair => Assert.InRange(pair.Second.Time - pair.First.Time, 180, 400));
        // Gameplay is missing from this list, so no view may stand while that screen is current.
        Assert.Equal(["Loading", "Popup", "Tablet"], screensWithViews.Order());
    });

    [Fact]
    public void A_rewarded_ad_pays_only_when_watched_and_a_return_brings_an_app_open_ad() => Fresh.Start(static player =>
    {
        List<string> impressions = [];
        Journal.Written += entry =>
        {
            // The alternatives belong to the one pattern on the format, so the name test applies
            // to all three. Banners and other views are left out.
            if (entry.Name == "ads_impression" && entry["ad_format"] is "interstitial" or "rewarded_video" or "app_open")
                impressions.Add($"{entry["ad_platform"]} {entry["ad_position"]} {entry["m_value"]}");
        };
        var report = player.BeginDay(HumanStatusType.Safe).CallNext().SendTo(Scenario.Safety).Await<DailyReportPopup>();
        int money = player.Money;

        // Leaving with two seconds to go brings a message, and neither the money nor the day
        // moves.
        player.Click(report.continueRewardButton).Reads("Reward in 2 s").Tap(Key.Escape).Sees<MessagePopup>();
        Assert.Equal((money, 1), (player.Money, player.Day));
        // The same button must work again after the early exit. A finished ad pays three times the
        // minimum and moves the game on to day 2.
        player.Click(report.continueRewardButton).Reads("Reward earned").Click("Close ad").Idle(3);
        Assert.Equal((money + 3 * report.minMoneyHuman, 2), (player.Money, player.Day));

        // Only the first return and the one five minutes later bring an ad.
        foreach (double away in (double[])[1, 280, 20])
        {
            // Counted from the first return, the second comes after about 282 seconds and the
            // third after about 304, so only the third is past the 300.
            Application.Pause();
            player.Wait(away);
            Application.Resume();
            player.Idle(2);
        }

        // Claim_x3 stands twice, because the ad that was closed early also counts as an
        // impression.
        string[] expected =
            ["admob SplashInter", "maxapplovin Claim_x3", "maxapplovin Claim_x3", "maxapplovin app_back", "maxapplovin app_back"];
        Assert.Equal(expected.Select(ad => ad + " 0.002"), impressions);
    });

    private static void AssertNoControlIsCovered(Player player)
    {
        foreach (var (width, height) in ScreenSizes)
        {
            Screen.Resize(width, height);
            Canvases.Fit();
            // The ads are found by the surface sprite they are drawn with. Buttons inside an ad
            // are taken out of the controls below, or each ad would seem to cover its own.
            var cards = Canvases.ShownGraphics().Where(graphic => graphic is Image image && image.Sprite == AdLook.Surface).ToList();
            var controls = player.Controls()
                .Where(control => !cards.Exists(card => card.SceneObject.FindAllInChildren<Control>().Contains(control)));

            // A control that fills the screen is a backdrop, which takes a click anywhere.
            Assert.DoesNotContain(controls.Select(control => control.SceneObject), control =>
                control.Ui.ScreenRect.Width < width && cards.Exists(card => Overlap(card.Ui.ScreenRect, control.Ui.ScreenRect)));
        }

        // Two rectangles overlap when their centres are closer than half their summed sizes on
        // both axes. Widths of 100 and 50 with centres 75 apart only touch, which does not count.
        static bool Overlap(Rect a, Rect b) => Vector2.LessThanAll(Vector2.Abs(a.Center - b.Center), (a.Size + b.Size) / 2);
    }
}
