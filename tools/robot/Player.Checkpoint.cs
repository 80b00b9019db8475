namespace Cordon.Tools;

// The steps of a day at the checkpoint.
public sealed partial class Player
{
    private const double BootSeconds = 90;

    /// <summary>A tool works once the aim has rested for about five seconds.</summary>
    private const double ToolSeconds = 12;

    private static readonly Vector3 Chest = Vector3.UnitY * 1.2f;

    public Gameplayview Hud => UIManager.Instance.GetWindow<Gameplayview>() ?? throw Failure("The game has not been started");

    /// <summary>The tool in the hand.</summary>
    public ItemBase? Held => Hands.CurrentItem;

    /// <summary>The day, as the screen gives it.</summary>
    public int Day => NumberIn(Hud.dayText.Text);

    /// <summary>The money, as the screen gives it.</summary>
    public int Money => NumberIn(Hud.coinsText.Text);

    private PlayerController Hands => field ??= Scenes.Find<PlayerController>()!;

    public static int NumberIn(string text) => int.Parse(string.Concat(text.Where(char.IsAsciiDigit)));

    /// <summary>Waits out the loading, presses Start on the home view and waits for the counters.</summary>
    public Player EnterGame()
    {
        var start = Await<HomeView>(BootSeconds).startGameButton;
        Use(start).Await<Gameplayview>();
        return Idle(0.3);
    }

    /// <summary>Calls the next person and waits until a decision can be made.</summary>
    public Player CallNext() => Use(Hud.newHumanButton).AwaitArrival();

    public Player AwaitArrival() => Await(() => CanPress(Hud.selectZoneButton), "somebody at the checkpoint");

    public Player Take(ItemName tool)
    {
        if (Held?.itemName == tool)
            return this;

        var place = tool switch
        {
            ItemName.Xray => StationLayout.ScannerPlace,
            ItemName.TemperatureDetector => StationLayout.ThermometerPlace,
            _ => StationLayout.SyringePlace,
        };

        // The aim is reported, and the button follows, five times a second each.
        return LookAt(place + Vector3.UnitY * 0.1f).Idle(0.5).Use(Hud.getItemButton).Await(() => Held?.itemName == tool, $"the {tool}");
    }

    public Player AimAtCheckpoint() => LookAt(StationLayout.Checkpoint + Chest);

    /// <summary>Looks through the person at the checkpoint. The player has to stand near.</summary>
    public Player Scan() => Take(ItemName.Xray).AimAtCheckpoint().Await(() => Hands.xrayObj.IsActive, "the scanner's picture");

    public float TakeTemperature()
    {
        var display = ((TemperatureDetectorItem)Take(ItemName.TemperatureDetector).Held!).bodyTemperatureText;
        AimAtCheckpoint().Await(() => NumberIn(display.Text) > 0, "a temperature", ToolSeconds);
        return NumberIn(display.Text) / 10f;
    }

    /// <summary>True when the blood of the person at the checkpoint is infected.</summary>
    public bool TestBlood()
    {
        var lamp = ((SyringeItem)Take(ItemName.Syringe).Held!).image;
        AimAtCheckpoint().Await(() => lamp.Color != Color.White, "the blood test's result", ToolSeconds);
        return lamp.Color == Color.Red;
    }

    /// <summary>Marks a zone and confirms it, opening the choice first if need be.</summary>
    public Player Choose(ZoneName zone)
    {
        if (Open<SelectZonePopup>() == null)
            Use(Hud.selectZoneButton);

        var choice = Await<SelectZonePopup>();
        Use(zone switch
        {
            ZoneName.CheckingToSafeRoom => choice.safeZoneButton,
            ZoneName.CheckingToQuarantine => choice.quarantineZoneButton,
            _ => choice.liquidationZoneButton,
        });
        return Use(choice.selectZoneGroupButton);
    }

    /// <summary>Decides, and waits until the next person can be called or the day is over.</summary>
    public Player SendTo(ZoneName zone) => Choose(zone).AwaitDeparture();

    public Player AwaitDeparture() => Idle(0.3).Await(
        () => Hud.newHumanButton.Interactable || Open<DailyReportPopup>() != null || Open<DangerPopup>() != null, "the person to leave");

    public Player ContinueFromReport() => Use(Await<DailyReportPopup>().continueGameButton).Idle(0.3);

    /// <summary>Watches the report's ad for three times the bonus. False when no ad came, and the report is still open.</summary>
    public bool ClaimTripleBonus()
    {
        Use(Await<DailyReportPopup>().continueRewardButton);
        bool isClaimed = Comes(static () => Open<DailyReportPopup>() == null, 3);
        Idle(0.3);
        return isClaimed;
    }
}
