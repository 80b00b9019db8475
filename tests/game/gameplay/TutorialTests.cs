/*
 * Plays the tutorial by mouse and keys, and checks which windows open, what is stored, and whether
 * input that falls into an opening animation still reaches its target. The steps are of two kinds:
 * a sequence that FollowTutorial and FinishTutorial play through, and the Explanations, which open
 * on demand. Tests about restarts share one Install, so that each start builds on the progress
 * stored by the last; the others use Fresh.Start.
 */
using static Cordon.Game.TutorialName;
using static Cordon.Tests.Scenario;

namespace Cordon.Tests;

public class TutorialTests
{
    /// <summary>
    /// These are still unfinished once FinishTutorial has played the sequence. A tool's is
    /// completed by taking the tool, a zone's by selecting the zone in the open choice.
    /// </summary>
    private static readonly TutorialName[] Explanations =
        [ExampleTemperatureDetector, ExampleSyringe, SelectSafe, SelectQuarantine, SelectLiquidation];

    [Fact]
    public void The_tutorial_can_be_stopped_in_every_step_and_carried_on()
    {
        using var install = new Install();
        // Each start ends with its step's window open and unanswered, so the next has to resume
        // from there. The list keeps the order of the sequence, because a step already passed
        // would not open again.
        foreach (var step in new[] { Move, Rotate, CallHuman, TakeItem, ExampleXray, OpenTablet, SelectZone })
            install.Start(step, PlayUntilStarted);

        install.Start(static player =>
        {
            // These come on demand, so all of them can be open at once. The decision's step opens the choice for them once the
            // person is back at the checkpoint.
            player.EnterGame().Await(static () => Manager.IsHumanChecking, "the person at the checkpoint").FinishTutorial();
            // They are left open when this start ends. Having been shown must not count as done,
            // which the next start checks first.
            Array.ForEach(Explanations, Manager.TutorialManager.OnPlayTutorial);
            player.Sees<TemperatureTutorial>();
            player.Sees<LiquidationTutorial>();
        });
        install.Start(static player =>
        {
            player.EnterGame().AwaitArrival();
            Assert.DoesNotContain(Explanations, Manager.TutorialManager.IsCompleteStep);
            player.Take(ItemName.TemperatureDetector).Idle(2).Take(ItemName.Syringe).Idle(2).Use(player.Hud.selectZoneButton);
            var choice = player.Await<SelectZonePopup>();
            // A zone's button only selects it and brings up its explanation. The person stays
            // until SendTo confirms, so one choice is enough for all three.
            foreach (var button in new[] { choice.liquidationZoneButton, choice.quarantineZoneButton, choice.safeZoneButton })
                player.Use(button).Idle(2);

            player.SendTo(Safety);
            Assert.All(Explanations, step => Assert.True(Manager.TutorialManager.IsCompleteStep(step)));
            // After nine starts on the same install, the person has still been counted only once.
            Assert.Equal((500, 1, 1), (player.Money, Manager.CountSpawnedHuman, Manager.HumanCheckedCountDay));
            Assert.True(player.CanPress(player.Hud.tabletButton));
            Assert.StartsWith(
                """[{"finishTutorialStep":true,"isInterleavedTutorial":false,"playTutTimes":1,"tutorialName":0,"tutorialStep":{}},""",
                Preferences.GetString("tutorial"));
        });
    }

    [Fact]
    public void The_sequence_logs_both_ends_of_each_step_and_the_first_call_falls_within_its_step() => Fresh.Start(static player =>
    {
        List<string> logged = [];
        Journal.Written += entry =>
        {
            // The prefix is cut off to leave the step's number: tutorial_4 with the state start is
            // logged as "4 start".
            if (entry["tut_name"] is string step)
                logged.Add($"{step["tutorial_".Length..]} {entry["tut_state"]}");
            else if (entry.Name is "tutorial_begin" or "stage_start")
                logged.Add(entry.Name);
        };

        player.EnterGame().FinishTutorial().Idle(1);

        // The first call's stage_start has to fall between the two ends of step 2. The numbers
        // jump from 4 to 7 and from 7 to 11, as the sequence does not play the steps between.
        Assert.Equal(
            "0 start, tutorial_begin, 0 end, 1 start, 1 end, 2 start, stage_start, 2 end, "
            + "3 start, 3 end, 4 start, 4 end, 7 start, 7 end, 11 start, 11 end",
            string.Join(", ", logged));
    });

    [Fact]
    public void Stored_steps_are_matched_by_name_and_the_scanner_is_taken_wherever_the_aim_rests() => Fresh.Start(static player =>
    {
        // The entries are out of order and include the extra number 99, so reading them by
        // position would resume at the wrong step. With these done, TakeItem is next.
        TutorialName[] finished = [CallHuman, (TutorialName)99, Rotate, Move];
        Preferences.SetString("tutorial", Json.Write(finished.Select(name => new TutorialData { tutorialName = name, finishTutorialStep = true })));
        player.EnterGame();
        Assert.False(player.CanPress(player.Hud.tabletButton));

        player.Use(player.Await<TakeItemTutorial>().takeItemButton);
        Assert.Equal(ItemName.Xray, player.Held?.itemName);
        player.Await<XrayTutorial>();
    });

    [Fact]
    public void A_zone_is_explained_only_over_the_open_choice() => Fresh.Start(static player =>
    {
        player.EnterGame().FinishTutorial().Await(static () => Manager.IsHumanChecking, "the first person");
        // Choose decides at once, so the choice is gone before an explanation could lie over it.
        // The explanation stays due for the second person, whose choice is left open.
        player.Choose(Safety).Wait(3).DoesNotSee<SafeZoneTutorial>();
        player.AwaitDeparture().CallNext().Use(player.Hud.selectZoneButton).Use(player.Await<SelectZonePopup>().safeZoneButton);
        player.Sees<SafeZoneTutorial>();
    });

    [Fact]
    public void A_key_goes_to_the_window_in_sight_and_waits_for_one_that_is_coming_in() => Fresh.Start(static player =>
    {
        // The choice opens by itself here once the person is at the checkpoint, so the digit needs
        // no F before it.
        player.EnterGame().FinishTutorial().Await(static () => Manager.IsHumanChecking, "the first person");

        // The safe zone's explanation has only begun to come in over the choice when Enter confirms it.
        player.Tap(Key.Digit1).WaitUntil(static () => Player.Open<SafeZoneTutorial>() != null, "the explanation").Step();
        player.Tap(Key.Enter).DoesNotSee<SelectZonePopup>().AwaitDeparture();

        // Keys that follow the one that opens the choice act once it can be seen.
        player.CallNext().Tap(Key.F).Tap(Key.Digit1).Tap(Key.Enter).Idle(0.5).DoesNotSee<SelectZonePopup>().AwaitDeparture();
        Assert.Equal(2, Manager.CountSpawnedHuman);
    });

    [Fact]
    public void A_decision_confirmed_as_its_zone_s_explanation_comes_in_is_carried_out_whatever_follows() => Fresh.Start(static player =>
    {
        player.EnterGame().FinishTutorial().Await(static () => Manager.IsHumanChecking, "the first person");
        var choice = player.Await<SelectZonePopup>();
        player.WaitUntil(() => player.CanPress(choice.quarantineZoneButton), "the choice").Tap(Key.Digit2);

        // The explanation has come far enough in to be taken for seen, but the player meant the button under it.
        player.WaitUntil(static () => Player.Open<QuarantineZoneTutorial>()?.canvasGroup.Alpha >= 0.5, "the explanation");
        // Escape comes while the decision is being carried out and must not undo it. The count of
        // 1/4 shows that the person did reach the room.
        player.Tap(Key.Enter).Tap(Key.Escape).Wait(5);
        Assert.Equal("1/4", Manager.GetNumberPersonInQuarantine());
    });

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_decision_s_step_ends_however_the_choice_is_opened(bool byClick, bool asItComesIn) => Fresh.Start(
        (byClick, asItComesIn),
        static (player, way) =>
        {
            // FollowTutorial acts on the current step at each poll. The window is looked for
            // first, so that following stops before it answers the very step under test.
            player.EnterGame().Await(() => Player.Open<SelectZoneTutorial>() != null || !player.FollowTutorial(), "the step", 120);
            var step = Player.Open<SelectZoneTutorial>()!;

            // The view's Decide lies under the step's own: a press as the step comes in is meant for the view's.
            var place = Pointers.ReachOf(player.Hud.selectZoneButton.SceneObject);
            // ReachOf gives null when the view's button cannot be hit; the step's own is then the
            // target. The place is taken before any waiting for the card.
            place ??= Pointers.ReachOf(step.selectZoneButton.SceneObject);
            if (way.asItComesIn)
                Assert.True(step.canvasGroup.Alpha < 0.5f);
            else
                player.WaitUntil(() => step.canvasGroup.Alpha == 1, "the step's card");

            if (way.byClick)
                player.Click(place!.Value);
            else
                player.Tap(Key.F);

            player.Tap(Key.Digit2).Tap(Key.Enter).AwaitDeparture().DoesNotSee<SelectZoneTutorial>().DoesNotSee<SelectZonePopup>();
            Assert.Equal(("1/4", true), (Manager.GetNumberPersonInQuarantine(), Manager.TutorialManager.IsCompleteStep(SelectZone)));

            // Nobody is at the checkpoint now: F opens nothing, and Space calls the next person.
            player.Tap(Key.F).Idle(1).DoesNotSee<SelectZonePopup>().Tap(Key.Space).AwaitArrival();
            Assert.Equal(2, Manager.CountSpawnedHuman);
        });

    [Fact]
    public void The_decision_s_step_opens_no_choice_while_the_person_is_still_on_the_way()
    {
        using var install = new Install();
        install.Start(SelectZone, PlayUntilStarted);
        install.Start(static player =>
        {
            // After a restart the step comes back while the person walks in again.
            var step = player.EnterGame().Await<SelectZoneTutorial>();
            player.WaitUntil(() => player.CanPress(step.selectZoneButton), "the step's Decide");
            // Decide can already be pressed although nobody is at the checkpoint. F must open
            // nothing now, and must not use the step up, since the same key has to work after the
            // arrival.
            Assert.False(Manager.IsHumanChecking);
            player.Tap(Key.F).Idle(1).DoesNotSee<SelectZonePopup>();

            player.AwaitArrival().Tap(Key.F).Tap(Key.Digit1).Tap(Key.Enter).AwaitDeparture();
            Assert.Equal(500, player.Money);
        });
    }

    [Fact]
    public void A_step_that_comes_due_while_the_game_is_paused_waits_and_leaves_the_pause_menu_on_top() => Fresh.Start(static player =>
    {
        player.EnterGame().Await(() => Player.Open<TabletTutorial>() != null || !player.FollowTutorial(), "the tablet's step", 120);
        var tablet = Player.Open<TabletTutorial>()!;
        // The pause menu has to be open before the decision's step falls due, so Escape follows
        // directly on closing the tablet.
        player.Use(tablet.tabletButton).Use(tablet.cancelButton).Tap(Key.Escape).Await<PausePopup>();

        // The decision's step is due a second later.
        player.Idle(3).DoesNotSee<SelectZoneTutorial>().Tap(Key.Tab).Tap(Key.F).Idle(1);
        player.DoesNotSee<TabletPopup>().DoesNotSee<SelectZonePopup>().Click("Resume").Sees<SelectZoneTutorial>();
        player.DoesNotSee<PausePopup>();
    });

    [Fact]
    public void A_key_pressed_as_the_pause_menu_comes_in_opens_nothing_over_it() => Fresh.Start(static player =>
    {
        player.EnterGame().FinishTutorial().Await(static () => Manager.IsHumanChecking, "the first person");
        player.Await<SelectZonePopup>();
        // With the choice open, Escape closes that first. The loop relies on it being gone, so
        // that its own Escape brings up the pause menu.
        player.Idle(1).Tap(Key.Escape).Idle(2).DoesNotSee<SelectZonePopup>();

        foreach (var key in new[] { Key.F, Key.Tab })
        {
            player.Tap(Key.Escape).Tap(key).Idle(1);
            player.Sees<PausePopup>();
            player.DoesNotSee<SelectZonePopup>().DoesNotSee<TabletPopup>();
            // Closes the menu, so that the next key starts from the same state.
            player.Tap(Key.Escape).Idle(1).DoesNotSee<PausePopup>();
        }
    });

    /// <summary>
    /// Follows the tutorial until the given step's window is open and leaves it unanswered. A step
    /// not listed is taken for SelectZone.
    /// </summary>
    private static readonly Action<Player, TutorialName> PlayUntilStarted = static (player, step) =>
    {
        Func<Window?> window = step switch
        {
            Move => Player.Open<MoveTutorial>,
            Rotate => Player.Open<RotateTutorial>,
            CallHuman => Player.Open<CallHumanTutorial>,
            TakeItem => Player.Open<TakeItemTutorial>,
            ExampleXray => Player.Open<XrayTutorial>,
            OpenTablet => Player.Open<TabletTutorial>,
            _ => Player.Open<SelectZoneTutorial>,
        };
        player.EnterGame().Await(() => window() != null || !player.FollowTutorial(), $"the step {step}", 60);
        // The wait also ends when FollowTutorial returns false, so this tells an opened step from
        // a tutorial that ran out.
        Assert.NotNull(window());
    };
}
