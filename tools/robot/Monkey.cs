namespace Cordon.Tools;

/// <summary>Takes the controls now and then, and does whatever comes to mind. The same seed repeats the same mischief.</summary>
public sealed class Monkey(Player player, int seed)
{
    private const int MostActs = 60;
    private const float LongestRest = 40;

    private static readonly Key[] Keys = Enum.GetValues<Key>()[1..];

    private readonly Dice dice = new(seed);
    private double restsUntil;

    /// <summary>Romps if the last stretch of sensible play has been long enough, and says whether it did.</summary>
    public bool Meddle()
    {
        if (Time.Real < restsUntil)
            return false;

        Romp();

        // The screen follows the game five times a second, and the robot goes by the screen.
        player.Idle(0.3);
        return true;
    }

    /// <summary>A run of random acts. It leaves the game wherever they led, with no key held and the window as it was.</summary>
    private void Romp()
    {
        var (width, height) = (Screen.Width, Screen.Height);
        for (int left = dice.Range(1, MostActs); left > 0; left--)
            Act();

        foreach (var key in Keys)
            Input.QueueKey(key, down: false);

        Screen.Resize(width, height);
        player.Step(2);
        restsUntil = Time.Real + dice.Range(0, LongestRest);
    }

    private void Act()
    {
        Action act = dice.Range(0, 100) switch
        {
            < 24 => () => player.Click(AnyControl()),
            < 30 => DoubleClick,
            < 35 => ClickWithKey,
            < 38 => () => player.Click(AnyPoint()),
            < 42 => () => player.Drag(AnyControl(), AnyPoint() - Screen.Size / 2),
            < 49 => () => player.Tap(AnyKey()),
            < 53 => () => player.Press(AnyKey()),
            < 55 => () => Screen.Resize(dice.Range(1, 2560), dice.Range(1, 1440)),
            < 57 => Minimise,
            < 61 => LeaveToHome,
            < 65 => () => Hammer(Key.Enter),
            < 70 => () => Hammer(Key.Space),
            < 77 => () => Hammer(Key.F, AnyOf([Key.Digit1, Key.Digit2, Key.Digit3]), Key.Enter),
            < 80 => HurryToRoom,
            < 85 => HurryToRecheck,
            < 94 => () => player.Wait(dice.Range(0, 1f)),
            _ => () => player.Wait(dice.Range(0, 8f)),
        };
        act();
    }

    private void DoubleClick()
    {
        var point = AnyControl();
        player.Click(point).Step(dice.Range(0, 10)).Click(point);
    }

    /// <summary>Two controls in one frame, which a mouse alone cannot reach.</summary>
    private void ClickWithKey()
    {
        var (point, key) = (AnyControl(), AnyKey());
        Input.QueuePress(point);
        player.Step(dice.Range(1, 20));
        Input.QueueRelease(point);
        player.Tap(key);
    }

    private void Minimise()
    {
        Application.Pause();
        player.Wait(dice.Range(0, 20f));
        Application.Resume();
    }

    private void LeaveToHome()
    {
        player.Tap(Key.Escape).Step(2);
        if (Player.Open<PausePopup>() is { } pause)
            player.Click(PlaceOf(pause.btnHome)).Click(PlaceOf(pause.btnLeave));
    }

    // Chance alone would hardly ever get through the several steps of a decision, a visit or a recheck.
    private void Hammer(params Key[] keys)
    {
        foreach (var key in keys)
            player.Release(key).Tap(key).Step(dice.Range(0, 10));
    }

    private void HurryToRoom()
    {
        Hammer(Key.Tab);
        if (Player.Open<TabletPopup>() is { } tablet)
            player.Click(PlaceOf(tablet.quarantineButton)).Click(PlaceOf(AnyOf(tablet.switchRoomButtons[..2])));
    }

    private void HurryToRecheck()
    {
        if (Player.Open<Gameplayview>() == null || !player.IsInQuarantineRoom)
            return;

        player.TurnToward(AnyOf(StationLayout.CellSlots).Rest + Vector3.UnitY);
        player.Wait(0.5);
        Hammer(Key.E);
    }

    private Vector2 PlaceOf(Component control) => Pointers.ReachOf(control.SceneObject) ?? AnyPoint();

    private Vector2 AnyControl() => player.Controls() is { Count: > 0 } controls ? PlaceOf(AnyOf(controls)) : AnyPoint();

    private Vector2 AnyPoint() => Screen.Size * new Vector2(dice.Value, dice.Value);

    /// <summary>Mostly a key that something listens to.</summary>
    private Key AnyKey() => AnyOf(dice.Range(0, 4) switch
    {
        0 => Keys,
        1 => [Key.W, Key.A, Key.S, Key.D],
        _ => [Key.Escape, .. Scenes.FindAll<KeyBinding>().SelectMany(binding => binding.Keys)],
    });

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[dice.Range(0, choices.Count)];
}
