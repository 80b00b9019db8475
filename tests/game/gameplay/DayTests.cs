/*
 * Plays whole days through the simulated player: people are called, judged and sent off, and the
 * daily report then pays the bonus and moves to the next day. Several tests call the game's
 * handlers directly, to stand for presses that arrive too late or twice. Money ties the checks
 * together: a right decision pays 500 on day 1 and 400 on day 2, a wrong one costs 300, and a day
 * without mistakes adds 50 for each person checked.
 */
using static Cordon.Game.HumanStatusType;
using static Cordon.Tests.Scenario;

namespace Cordon.Tests;

public class DayTests
{
    [Fact]
    public void Wrong_decisions_cost_money_and_the_bonus_and_each_visit_gets_one_decision() => Fresh.Start(static player =>
    {
        player.Owning(money: 100, day: 2).BeginDay(Danger, Danger, Safe).CallNext();
        // Somebody is already at the station, so this extra call must not bring a second person.
        // The report later counts 3 checked, not 4.
        Manager.SpawnNewHuman();
        player.Choose(Safety);
        // A second decision for the same visit. It must change nothing, or the dangerous person
        // would be paid for as liquidated.
        Manager.OnMoveEnemy(Liquidation);
        player.Await<MessagePopup>();
        player.Reads("$-300").AwaitDeparture();
        // 100 less 300 stops at 0 and does not become a debt.
        Assert.Equal(0, player.Money);

        player.CallNext().SendTo(Liquidation);
        Assert.Equal(400, player.Money);
        player.CallNext().SendTo(Liquidation);

        var report = player.Await<DailyReportPopup>();
        // The report opens before its figures are ready, so its texts are read only once Continue
        // can be pressed.
        player.Await(() => player.CanPress(report.continueGameButton), "the figures");
        Label[] lines = [report.dayText, report.checkedTodayText, report.personInQuarantineText, report.wrongPersonText, report.bonusText];
        Assert.Equal(["Day 2", "3", "0/4", "2", "$0"], lines.Select(line => line.Text));
        // With a bonus of $0, neither the reward button nor the cancel button can be pressed.
        Assert.False(player.CanPress(report.continueRewardButton));
        Assert.False(player.CanPress(report.cancelButton));

        player.ContinueFromReport().Reads("Checked Today 0 / 3");
        // 400 for the liquidated danger less 300 for the liquidated healthy person leaves 100, and
        // no bonus is added. The count of wrong decisions starts again at 0.
        Assert.Equal((3, 100, 0), (player.Day, player.Money, Manager.WrongHumanCount));
    });

    [Fact]
    public void In_the_longest_frames_every_gate_and_point_still_acts_once() => Fresh.Start(static player =>
    {
        List<int> decisions = [];
        player.BeginDay(Safe, Safe, Danger, Safe);
        // Listens to the game's own event, so a gate that fired twice would show up as an extra
        // entry.
        QuellorEventManager.OnHumanSetZone.AddListener(Manager, decision => decisions.Add(decision.Item1));
        foreach (var zone in new[] { Safety, Quarantine, Liquidation })
        {
            Manager.SpawnNewHuman();
            Crawl();
            Manager.OnMoveEnemy(zone);
            Crawl();
        }

        Assert.Equal([3, 1, 2], decisions);
        // 500 for the safe person let through and 500 for the danger liquidated; the quarantine
        // pays nothing.
        Assert.Equal((1000, 3), (player.Step().Money, Manager.HumanCheckedCountDay));
        // Only the quarantined person remains, exactly at rest in the first cell slot however long
        // the steps were.
        Assert.Equal(StationLayout.CellSlots[0].Rest, Assert.Single(Scenes.FindAll<Human>()).Transform.Position);

        static void Crawl()
        {
            // Runs ten seconds in the longest steps allowed, in which a walker covers the most
            // ground and could jump past a gate or a point.
            for (double end = Time.Real + 10; Time.Real < end;)
                Application.Step(Time.LongestStep);
        }
    });

    [Fact]
    public void A_press_that_comes_after_its_condition_has_ended_does_nothing() => Fresh.Start(static player =>
    {
        var hud = player.BeginDay(Safe, Safe).CallNext().Take(ItemName.Syringe).SendTo(Quarantine).Hud;
        // The person has been sent off, so both handlers are called after their condition ended.
        // The syringe stays in hand and no zone choice opens.
        hud.OnClickGetItem();
        hud.OnClickSelectZone();
        Assert.Equal(ItemName.Syringe, player.Held?.itemName);
        Assert.Null(Player.Open<SelectZonePopup>());

        player.Use(player.OpenRoomList().switchRoomButtons[0]).Idle(1);
        // During the switch to the room, nothing of the game's view may be pressed.
        Assert.DoesNotContain(player.Controls(), control => control.SceneObject.FindInParents<Gameplayview>() != null);

        player.AwaitRoomSwitch().Inspect(1);
        // Slot 1 is empty, so there is nobody to select.
        hud.OnClickSelectHuman();
        Assert.False(Manager.isSelectHuman);

        player.Inspect(0);
        // Two selections and a call in a row must still bring one person to the station and spawn
        // nobody new.
        hud.OnClickSelectHuman();
        hud.OnClickSelectHuman();
        hud.OnClickCallHuman();
        player.AwaitRoomSwitch().AwaitArrival().Idle(6).DoesNotSee<LoadingZonePopup>();
        Assert.Equal((1, 1), (Manager.CountSpawnedHuman, Scenes.FindAll<Human>().Count));
    });

    [Fact]
    public void A_zombie_keeps_the_day_from_ending_until_it_is_liquidated() => Fresh.Start(static player =>
    {
        player.BeginDay(Danger).CallNext().SendTo(Quarantine).ContinueFromReport();
        player.CallNext().SendTo(Liquidation);
        var danger = player.Await<DangerPopup>();
        // The day's last caller is gone, yet the person quarantined the day before has turned, so
        // the warning comes in place of the report.
        player.DoesNotSee<DailyReportPopup>();

        // Nor would a report let a zombie in the first room pass.
        player.Use(danger.cancelButton);
        GameService.ShowPopup<DailyReportPopup>();
        player.ContinueFromReport().Await<DangerPopup>();
        Assert.Equal(2, player.Day);

        // Coming back empty-handed only brings the warning again.
        player.Use(danger.checkQuarantineButton).AwaitRoomSwitch().LeaveRoom();
        player.Use(danger.checkQuarantineButton).AwaitRoomSwitch();
        // Inspect gives 1 for the person who has spent a night in slot 0, and null for the empty
        // slot 1.
        Assert.Equal([1, null], new[] { player.Inspect(0), player.Inspect(1) });
        Assert.Contains("Zombie", Scenes.Find<Human>()!.animator.State.Name, StringComparison.OrdinalIgnoreCase);

        player.Recheck(0);
        Assert.Equal(["Room0: -"], Roll());
        player.SendTo(Liquidation).ContinueFromReport();
        // 50 is the first day's bonus, the two 400s are the second day's liquidations, and 100 is
        // its bonus for two people checked.
        Assert.Equal((3, 50 + 400 + 400 + 100), (player.Day, player.Money));
    });

    [Fact]
    public void One_report_advances_one_day_whatever_is_pressed_while_its_ad_is_pending() => Fresh.Start(static player =>
    {
        player.BeginDay(Safe).CallNext().SendTo(Safety);
        Assert.True(player.ClaimTripleBonus());
        // One person on day 1 earns 500, and the bonus of 50 is paid three times over.
        Assert.Equal((2, 500 + 150), (player.Day, player.Money));

        player.CallNext().SendTo(Safety).Idle(30);
        var report = player.Await<DailyReportPopup>();
        // The reward is asked for first and Continue is then pressed twice while its ad is
        // pending. The day must move on once and the bonus be paid once, as 50.
        report.OnClickGetReward();
        report.OnClickContinueGame();
        report.OnClickContinueGame();
        player.Idle(5);
        Assert.Equal((3, 650 + 400 + 50), (player.Day, player.Money));
    });

    [Fact]
    public void A_key_pressed_as_the_report_turns_to_its_figures_does_not_end_the_day_unseen() => Fresh.Start(static player =>
    {
        // Enter comes just as the report's figures begin to fade in.
        player.BeginDay(Safe).CallNext().Choose(Safety);
        var report = player.Await<DailyReportPopup>();
        // The key falls in the moment when the report begins to block input, and must be lost
        // rather than kept for later.
        player.WaitUntil(() => report.dailyReport.BlocksInput, "the report's figures").Tap(Key.Enter).Idle(2);
        Assert.Equal(1, player.Day);
        Assert.Same(report, Player.Open<DailyReportPopup>());

        // The same key ends the day now that the figures have been seen, which shows that it was
        // the timing that stopped it before.
        player.Tap(Key.Enter).Idle(0.3);
        Assert.Equal((2, 500 + 50), (player.Day, player.Money));
    });

    [Fact]
    public void The_report_waits_behind_the_pause_menu_until_the_player_is_back() => Fresh.Start(static player =>
    {
        // The last person walks off while the player is paused, and the click and the key are meant for the pause menu.
        player.BeginDay(Safe).CallNext().Choose(Safety).Tap(Key.Escape).Await<PausePopup>();
        // Ten seconds are enough for the last person to leave. The report must not open over the
        // pause menu, nor may the Enter meant for the menu reach it.
        player.Idle(10).DoesNotSee<DailyReportPopup>().Click("Home").Tap(Key.Enter).Await<HomeView>();
        player.Idle(1).DoesNotSee<DailyReportPopup>().EnterGame().ContinueFromReport();
        Assert.Equal((2, 500 + 50), (player.Day, player.Money));

        // The same wait again, but left through Resume rather than by way of the home view.
        player.CallNext().Choose(Safety).Tap(Key.Escape).Idle(10).DoesNotSee<DailyReportPopup>();
        player.Click("Resume").Await<DailyReportPopup>();
        player.DoesNotSee<PausePopup>().ContinueFromReport();
        Assert.Equal(3, player.Day);
    });

    [Fact]
    public void A_click_where_the_report_s_button_is_to_appear_does_not_end_the_day_unseen() => Fresh.Start(static player =>
    {
        // Where Continue lies is learnt from the first report.
        player.BeginDay(Safe).CallNext().Choose(Safety);
        var report = player.Await<DailyReportPopup>();
        player.Await(() => player.CanPress(report.continueGameButton), "the figures");
        // Kept as a place on the screen, because the next click has to land there before the
        // button can be pressed.
        var place = Pointers.ReachOf(report.continueGameButton.SceneObject)!.Value;
        player.ContinueFromReport().CallNext().Choose(Safety).Await<DailyReportPopup>();

        // The reference comes from the first day's report, so this relies on the popup being the
        // same object on the second day.
        player.WaitUntil(() => report.dailyReport.BlocksInput, "the report's figures").Click(place).Idle(2);
        Assert.Equal(2, player.Day);

        player.Click(place).Idle(0.3);
        Assert.Equal(3, player.Day);
    });

    [Fact]
    public void The_game_waits_behind_the_home_view_and_a_finished_day_can_always_be_ended() => Fresh.Start(static player =>
    {
        player.BeginDay(Warning_Normal, Safe).CallNext().SendTo(Quarantine).VisitRoom(0);
        player.LeaveToHome().EnterGame();
        // The player left for home while in the room and must be back in it, with the way back to
        // the checkpoint usable and the checkpoint's controls hidden.
        Assert.True(player.CanPress(player.Hud.comebackCheckZoneButton));
        Assert.Equal(0, player.Hud.checkGroup.Alpha);

        // The last person leaves while nobody is watching.
        player.LeaveRoom().CallNext().Choose(Safety).LeaveToHome().Idle(10);
        Assert.False(GameService.IsAnyPopupShowing());
        player.EnterGame().ContinueFromReport();

        // The report opens during the way to a room, whose end closes it.
        player.CallNext().SendTo(Safety).CallNext().Choose(Safety).VisitRoom(0).DoesNotSee<DailyReportPopup>();
        player.LeaveRoom().ContinueFromReport();
        Assert.Equal(3, player.Day);
    });
}
