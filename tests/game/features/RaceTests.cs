/*
 * Follows the race event through its phases, Deactivated, Preparing, Processing and Completed, and
 * checks places, prizes, streak and the stored record. The tests drive it through the popups, the
 * cheat keys, RaceManager's own calls and game events, and they shorten the way by writing into
 * RaceManager.Data. Bots advance by chance, so tests that need a certain place first fix
 * BotDifficultLevel at 0 or 100. Time passes either in clock ticks within a run or by moving
 * install.Now between two starts.
 */
namespace Cordon.Tests;

public class RaceTests
{
    [Fact]
    public void A_race_is_joined_won_and_claimed_and_the_next_one_is_harder()
    {
        using var install = new Install { Offline = true, Debug = true };
        install.Start(static player =>
        {
            player.ReachHome().Click("Race").Reads("finish 12 levels  and win").Click("Join").Click("Close");
            player.DoesNotSee<PopupRacePrepare>();
            // At difficulty 0 the bots stay where they are, so the player's twelve wins are sure
            // to take first place.
            Array.ForEach(RaceManager.Data.Bots, bot => bot.BotDifficultLevel = 0);
            for (int win = 0; win < 12; win++)
                player.Tap(Key.F1);

            player.Click("Race").Reads("CONGRATULATION!").Reads("1st").Click("Claim");
            Assert.Equal((500, 12), (UserManager.Coin, UserManager.Level));
            Assert.False(GameService.IsAnyPopupShowing());
            Assert.Null(player.Find("Race"));

            var race = RaceManager.Data;
            // The claim has left the race deactivated. The first press moves it to its preparing
            // phase and the second joins it, which fixes the new stages: from level 12 to 12 + 12
            // = 24.
            player.Tap(Key.F2).Tap(Key.F2);
            Assert.Equal((12, 24, 30), (race.StartStage, race.EndStage, race.bot4.BotDifficultLevel));
            Assert.InRange(race.bot1.BotDifficultLevel, 60, 79);
        });

        // The month comes first in this stamp, unlike in the daily gift's record: it is 4 March.
        const string Stamp = @"""03/04/2026 10:00:\d\d""";
        const string Racer = """\{"Name":"[A-Za-z ]+","IsPlayer":(true|false),"CurrentStage":12,"BotDifficultLevel":\d+,"""
            + """ "TargetStage":24,"Icon":[0-5],"Frame":[0-5]\}""";
        // The doubled dollar sign makes double braces the insertions, so that single ones can
        // stand for the braces of the JSON text.
        string form = $$"""
            ^\{"state":2,"Time":\{"EventActivatedDateTime":"","EventPrepareTimeRemaining":0,"EventJoinedDateTime":{{Stamp}},
            "EventRuntimeRemaining":36000,"EventCompleteDateTime":"","EventClaimTimeRemaining":0,"EventEndedDateTime":"",
            "EventReactiveTimeRemaning":0\},"StartStage":12,"EndStage":24,"player":{{Racer}},"bot1":{{Racer}},"bot2":{{Racer}},
            "bot3":{{Racer}},"bot4":{{Racer}},"WinTreak":1,"ListCompletedCompetitor":\[\]\}$
            """;
        // The pattern is broken over lines for reading, and its line ends have to go before
        // matching. Racer also holds a space after a comma, because a raw string cannot open with
        // a quote of its own; the Replace takes that space out again.
        Assert.Matches(form.ReplaceLineEndings("").Replace(", ", ","), install.Stored("race_event"));
    }

    [Fact]
    public void A_quick_second_press_of_the_claim_s_key_leaves_the_home_view_that_the_claim_uncovers()
    {
        using var install = new Install { Offline = true, Debug = true };
        install.Start(static player =>
        {
            player.ReachHome().Click("Race").Click("Join").Click("Close");
            Array.ForEach(RaceManager.Data.Bots, bot => bot.BotDifficultLevel = 0);
            for (int win = 0; win < 12; win++)
                player.Tap(Key.F1);

            // The popup must have finished coming in, or the first Enter might not reach its claim
            // button.
            player.Click("Race").Reads("CONGRATULATION!").WaitUntil(static () => !Player.IsAnyWindowComingIn(), "the prize");
            // The first press claims and closes the popup, the second falls on the home view just
            // uncovered. It must not start a level there.
            player.Tap(Key.Enter).Tap(Key.Enter).Wait(1);
            Assert.Equal(500, UserManager.Coin);
            Assert.Null(Player.Open<Gameplayview>());

            // Once the home view has been in sight for a moment, its key works.
            player.Tap(Key.Enter).Await<Gameplayview>();
        });
    }

    [Fact]
    public void Bots_that_finished_before_a_restart_are_listed_once_and_the_third_ends_the_race()
    {
        using var install = new Install { Offline = true };
        install.Start(static player =>
        {
            player.ReachHome();
            RaceManager.EventJoin();
            RaceManager.Data.WinStreak = 5;
            // At 100 a bot advances with each level the player loses, at 0 not at all. Twelve
            // losses therefore bring the first two bots to the finish and leave the other two at
            // the start.
            foreach (var (index, bot) in RaceManager.Data.Bots.Index())
                bot.BotDifficultLevel = index < 2 ? 100 : 0;
            for (int loss = 0; loss < 12; loss++)
                QuellorEventManager.LoseEvent.Post(null, 0);
        });

        install.Start(static player =>
        {
            player.ReachHome();
            var race = RaceManager.Data;
            // One more loss makes the race look for finishers again after the restart. The two
            // that are already listed must not be added twice.
            RaceManager.ForceLose();
            Assert.Equal([race.bot1, race.bot2], race.ListCompletedCompetitor);

            // A third bot at the finish fills the places that win a prize, so the next loss ends
            // the race with the player fourth.
            race.bot4.CurrentStage = race.EndStage;
            RaceManager.ForceLose();

            // Closed just before the hand-over, the race must not close another popup in its stead.
            player.Click("Race").Wait(1).Click("Close").Click("Settings").Wait(2).DoesNotSee<PopupRaceEnded>().Click("Close");
            player.Click("Race").Reads("OOPS!").Reads("4th").Click("Finish");
            // Fourth place pays nothing and takes the streak from 5 down to 3.
            Assert.Equal((0, 3, EventState.Deactivated), (UserManager.Coin, race.WinStreak, race.State));
        });
    }

    [Fact]
    public void The_phases_run_on_while_the_game_is_closed_but_never_more_than_one_step()
    {
        using var install = new Install { Offline = true };
        install.Start(static player => player.ReachHome().Click("Race").Click("Join"));

        (double Hours, EventState Phase, int Remaining)[] returns =
        [
            (3, EventState.Processing, 7 * 3600),
            (-5, EventState.Processing, 12 * 3600),
            (24 * 30, EventState.Completed, 2 * 3600),
            (2.5, EventState.Deactivated, 5 * 3600),
            (48, EventState.Preparing, 2 * 3600),
        ];
        // The hours add up from one start to the next. Of the ten hours to race, 10 - 3 = 7
        // remain, then 7 + 5 = 12 once the clock goes back. Thirty days would outlast several
        // phases, yet only the current one ends, and the next begins with its full time: the
        // overrun is not taken off. The nine seconds of tolerance leave room for the boot.
        foreach (var (hours, phase, remaining) in returns)
        {
            install.Now += TimeSpan.FromHours(hours);
            install.Start(((int)phase, remaining), static (player, expected) =>
            {
                player.ReachHome();
                Assert.Equal((EventState)expected.Item1, RaceManager.EventState);
                Assert.InRange(
                    RaceManager.Time.RemainingOf(RaceManager.EventState), expected.remaining - 9, expected.remaining + 9);
            });
        }
    }

    [Fact]
    public void A_locked_race_waits_for_its_level_and_a_phase_ends_one_tick_after_zero() => Fresh.Start(static player =>
    {
        RaceManager.Instance!.TimeConfig.UnlockLevel = 1;
        player.ReachHome().Tick(2);
        Assert.Equal(EventState.Deactivated, RaceManager.EventState);

        UserManager.LevelUp();
        // Posted twice to show that the second event does not push the race on past the phase that
        // the first one opened.
        QuellorEventManager.LeveUpEvent.Post(null, 1);
        QuellorEventManager.LeveUpEvent.Post(null, 1);
        player.Click("Race").Tick(1);
        // Two ticks bring this to 0 with the phase still on; only the third tick ends it. Join is
        // then pressed in the popup that is still open, and must not enter a race that is over.
        RaceManager.Time.EventPrepareTimeRemaining = 2;
        player.Tick(2);
        Assert.Equal(EventState.Preparing, RaceManager.EventState);
        player.Tick(1).Click("Join");
        Assert.Equal(EventState.Deactivated, RaceManager.EventState);
    });

    [Theory]
    [InlineData(1, "2nd", 250)]
    [InlineData(2, "3rd", 100)]
    public void The_result_shows_and_pays_the_reward_of_the_place_reached(int botsAhead, string rank, int prize) => Fresh.Start(
        (botsAhead, rank, prize),
        static (player, race) =>
        {
            player.ReachHome().Click("Race").Click("Join").Click("Close");
            // The bots ahead stand at the finish before the player's first win, and difficulty 0
            // holds the others at 0. The place is thus botsAhead + 1.
            foreach (var (index, bot) in RaceManager.Data.Bots.Index())
                (bot.BotDifficultLevel, bot.CurrentStage) = (0, index < race.botsAhead ? bot.TargetStage : 0);
            for (int win = 0; win < RaceData.Distance; win++)
                RaceManager.ForceWin();

            var result = player.Click("Race").Sees<PopupRaceEnded>();
            Assert.Equal((race.rank, $"{race.prize}"), (result.endRankText.Text, result.raceReward[0].amount.Text));
            player.Click("Claim");
            Assert.Equal((race.prize, 1), (UserManager.Coin, RaceManager.Data.WinStreak));
        });

    [Fact]
    public void An_unclaimed_win_lapses_unpaid_unless_the_race_has_no_claim_time() => Fresh.Start(static player =>
    {
        player.ReachHome().Tap(Key.F1).Click("Race").Click("Join").Click("Close");
        Assert.Equal(0, UserManager.Level); // Without --debug there are no cheat keys.

        var (race, times) = (RaceManager.Data, RaceManager.Instance!.TimeConfig);
        // One stage short of the finish, so that a single win completes the race.
        race.player.CurrentStage = race.EndStage - 1;
        RaceManager.ForceWin();
        (race.Time.EventClaimTimeRemaining, times.HasClaimTime) = (0, false);
        // With the claim time at 0 but switched off, ticks do not end the phase. Switched on
        // below, the same 0 ends it at the next tick, and the win brings neither coins nor streak.
        player.Tick(3);
        Assert.Equal(EventState.Completed, race.State);

        times.HasClaimTime = true;
        player.Tick(1);
        Assert.Equal((EventState.Deactivated, 0, 0), (race.State, UserManager.Coin, race.WinStreak));
    });
}
