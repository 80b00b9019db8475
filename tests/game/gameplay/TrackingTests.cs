/*
 * Checks what the game reports to analytics and when an ad interrupts play. The first test gathers
 * entries through Journal.Written from before the game is entered and searches them afterwards;
 * the second measures the banner and the pause against the configured interval.
 */
using static Cordon.Game.HumanStatusType;
using static Cordon.Tests.Scenario;

namespace Cordon.Tests;

public class TrackingTests
{
    [Fact]
    public void Calls_decisions_rechecks_and_the_report_reach_analytics_with_their_parameters() => Fresh.Start(static player =>
    {
        List<string> events = [];
        Journal.Written += entry => events.Add(string.Join(' ', entry.Parameters.Select(parameter => $"{parameter.Name}={parameter.Value}")));

        player.Owning(day: 3).Holding((0, [Person("Turned", Danger, calledOn: 1, nights: 2)])).BeginDay(Safe, Warning_Normal);
        player.CallNext().SendTo(Safety).CallNext().SendTo(Quarantine).Await<DangerPopup>().OnCheckQuarantineButton();
        player.AwaitRoomSwitch().Recheck(0).SendTo(Liquidation).ContinueFromReport().Idle(1);

        const string NoTools = "scanner_use=0 thermo_use=0 syringe_use=0";
        // One event has to contain all fragments of a row. The equals sign and the space fence a
        // value in, so "=150 " does not match 1500; a last parameter has no space after it. In the
        // ids, D03N1 is the second person called on day 3.
        string[][] expected =
        [
            ["stage=2 ", "day_count=3 human_id=D03N1"],
            ["=Safe ", $"day_count=3 {NoTools} check_result=True day_quarantine=0 human_id=D03N0"],
            ["=quarantine_select ", $"day_count=3 {NoTools} human_id=D03N1"],
            ["=npc_recheck ", "day_count=3 human_id=D01N0 day_quarantine=2 isZombie=True"],
            ["=Liquidation ", "check_result=True day_quarantine=2 human_id=D01N0"],
            ["=day_end ", $"day_count=3 check_number=3 wrong_number=0 {NoTools}"],
            ["=earn ", "=cash ", "=150 ", "=750 ", "=end_stage"],
        ];
        Assert.All(expected, parts => Assert.Contains(events, logged => parts.All(logged.Contains)));
    });

    [Fact]
    public void The_ad_break_counts_down_after_its_interval_and_only_in_play() => Fresh.Start(static player =>
    {
        player.BeginDay(Safe).CallNext();
        var banner = Scenes.Find<InGameAds>()!;
        int interval = AdsConfigManager.Instance.IntervalAtInterPosition(InterstitialPositionType.Ingame);

        player.Idle(interval - 6);
        Assert.False(IsShown());
        player.Idle(3);
        Assert.True(IsShown());

        // An arrival starts the wait anew.
        QuellorEventManager.StartEvent.Post(banner, 0);
        double restarted = Time.Game;
        player.Idle(0.2);
        Assert.False(IsShown());

        player.WaitUntil(static () => Application.IsPaused, "the interstitial", interval + 10);
        Assert.Equal("Ad in: 0s", banner.adBreakTxt.Text);
        // Timed from the posted event, so the seconds idled before it must not shorten the wait.
        Assert.InRange(Time.Game - restarted, interval + 2, interval + 4);

        player.Idle(1).LeaveToHome();
        // Two intervals are long enough for a wait still running behind the home view to show
        // itself.
        for (int second = 0; second < 2 * interval; second++, player.Wait(1))
            Assert.False(IsShown() || Application.IsPaused, "The ad break runs behind the home view.");

        // The banner counts as hidden while its top edge is at or past the bottom of the screen.
        bool IsShown() => banner.adBreakUI.ScreenRect.Y < Screen.Height;
    });
}
