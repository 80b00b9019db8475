using static Cordon.Game.TutorialName;
using static Cordon.Tests.Scenario;

namespace Cordon.Tests;

public class TutorialTests
{
    [Fact]
    public void The_tutorial_can_be_stopped_in_every_step_and_carried_on()
    {
        using var install = new Install();
        foreach (var step in new[] { Move, Rotate, CallHuman, TakeItem, ExampleXray, OpenTablet, SelectZone })
            install.Start(step, PlayUntilStarted);

        install.Start(static player =>
        {
            player.EnterGame().FinishTutorial().Await(static () => Manager.IsHumanChecking, "the first person").SendTo(Safety);
            Assert.Equal((500, 1, 1), (player.Money, Manager.CountSpawnedHuman, Manager.HumanCheckedCountDay));
            Assert.True(player.CanPress(player.Hud.tabletButton));
            Assert.StartsWith(
                """[{"finishTutorialStep":true,"isInterleavedTutorial":false,"playTutTimes":1,"tutorialName":0,"tutorialStep":{}},""",
                Preferences.GetString("tutorial"));
        });
    }

    [Fact]
    public void Stored_steps_are_matched_by_name_and_the_scanner_is_taken_wherever_the_aim_rests() => Fresh.Start(static player =>
    {
        TutorialName[] finished = [CallHuman, (TutorialName)99, Rotate, Move];
        Preferences.SetString("tutorial", Json.Write(finished.Select(name => new TutorialData { tutorialName = name, finishTutorialStep = true })));
        player.EnterGame();
        Assert.False(player.CanPress(player.Hud.tabletButton));

        player.Use(player.Await<TakeItemTutorial>().takeItemButton);
        Assert.Equal(ItemName.Xray, player.Held?.itemName);
        player.Await<XrayTutorial>();
    });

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
        Assert.NotNull(window());
    };
}
