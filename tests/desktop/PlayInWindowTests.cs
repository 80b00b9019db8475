using static Cordon.Game.TutorialName;

namespace Cordon.Tests;

public class PlayInWindowTests
{
    [Fact]
    public void The_tutorial_and_a_decision_can_be_played_with_a_real_mouse_and_keyboard()
    {
        Dictionary<string, Vector2> places = [];
        Fresh.Start(places, Rehearse);

        using var install = new Install();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(install, display, "--offline");

        ClickUntilStarted(Move, "startGameButton");
        ClickUntilStarted(Rotate, nameof(MoveTutorial));

        // A card takes no click while it is still coming in.
        ClickUntil(() => HasLogged(Rotate, Stage.end), "the card to close", nameof(RotateTutorial));

        // The marker lies ahead and to the left.
        display.Send("keydown w keydown a");
        game.WaitUntil(() => HasStarted(CallHuman), "the walk to the marker");
        display.Send("keyup w keyup a");

        ClickUntilStarted(TakeItem, "callHumanButton");
        ClickUntilStarted(ExampleXray, "takeItemButton");
        ClickUntilStarted(OpenTablet, "continueButton");
        // The picture of the tablet, too, comes in before its button takes a click, and the lesson's end uncovers the real one.
        ClickUntil(() => game.Plays(0.3).Texts.Contains("Harmless"), "the tablet's picture", "tabletButton");
        ClickUntil(() => HasLogged(OpenTablet, Stage.end), "the tablet's lesson to end", "cancelButton");
        game.WaitUntil(() => HasStarted(SelectZone), "the step SelectZone");

        // Until its card is half in, a click there goes to the view's own Decide beneath it.
        game.Plays(1);
        ClickUntil(() => HasLogged(SelectZone, Stage.end), "the decision to open", "selectZoneButton");
        ClickUntilStarted(SelectSafe, "safeZoneButton");
        ClickUntil(() => Read("prefs.json").Contains("""\"money\":500"""), "the reward", "selectZoneGroupButton");

        Assert.Equal(0, game.Terminate());
        Assert.Equal("", Read("errors.log"));

        void ClickUntilStarted(TutorialName step, params string[] controls) => ClickUntil(() => HasStarted(step), $"the step {step}", controls);

        void ClickUntil(Func<bool> condition, string what, params string[] controls) => game.WaitUntil(
            () =>
            {
                if (condition())
                    return true;

                display.Click([.. controls.Select(control => places[control])]);
                Thread.Sleep(400);
                return false;
            },
            what);

        bool HasStarted(TutorialName step) => HasLogged(step, Stage.start);

        bool HasLogged(TutorialName step, string state) =>
            Read("analytics.jsonl").Contains($"\"tut_name\":\"tutorial_{(int)step}\",\"tut_state\":\"{state}\"");

        string Read(string file) => File.Exists(install.PathOf(file)) ? File.ReadAllText(install.PathOf(file)) : "";
    }

    /// <summary>Plays the same without a window, to learn where the controls lie on a screen of the same size.</summary>
    private static void Rehearse(Player player, Dictionary<string, Vector2> places)
    {
        player.EnterGame().FinishTutorial();
        places[nameof(MoveTutorial)] = places[nameof(RotateTutorial)] = Screen.Size / 2;
        Note(Made<HomeView>().startGameButton);
        Note(Made<CallHumanTutorial>().callHumanButton);
        Note(Made<TakeItemTutorial>().takeItemButton);
        Note(Made<XrayTutorial>().continueButton);
        Note(Made<TabletTutorial>().tabletButton);
        Note(Made<TabletTutorial>().cancelButton);
        Note(Made<SelectZoneTutorial>().selectZoneButton);
        Note(Made<SelectZonePopup>().safeZoneButton);
        Note(Made<SelectZonePopup>().selectZoneGroupButton);

        static T Made<T>() where T : Window => UIManager.Instance.GetWindow<T>()!;

        void Note(Button button, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(button))] string field = "") =>
            places[field.Split('.')[^1]] = button.SceneObject.Ui.ScreenRect.Center;
    }
}
