namespace Cordon.Tools;

/// <summary>
/// A careful player. It looks at the screen and does the one thing that is due, so it can take the game up in any state.
/// </summary>
/// <param name="monkey">Gets its turn between any two of the robot's steps.</param>
public sealed class Robot(Player player, Monkey? monkey = null)
{
    /// <summary>The longest that one day may take before the game counts as stuck.</summary>
    private const double DaySeconds = 3600;

    private const int DaysBetweenRounds = 3;
    private const int DaysBetweenAds = 4;

    private int shoppedOnDay = -1;
    private int scannedOnDay = -1;
    private int roundedOnDay = -1;

    /// <summary>The person at the checkpoint has been in quarantine, or cannot get in, so a blood test has to settle it.</summary>
    private bool mustSettle;

    /// <summary>Raised with a short name at each moment that is worth a picture.</summary>
    public event Action<string>? Noted;

    public void PlayDays(int days)
    {
        if (UIManager.Instance.GetWindow<Gameplayview>() == null)
            player.EnterGame();

        for (int played = 0; played < days; played++)
        {
            int today = player.Day;
            player.Await(() => ActUnlessPast(today), $"day {today} to end", DaySeconds);
        }
    }

    /// <summary>Does the next thing, which may be nothing. True once the day is over.</summary>
    private bool ActUnlessPast(int day)
    {
        if (player.Day != day)
            return true;

        if (monkey?.Meddle() == true || player.CloseMenu())
            return false;

        if (Player.Open<HomeView>() != null)
            player.EnterGame();
        else if (Player.Open<LoadingZonePopup>() != null)
            player.Idle(1);
        else if (!AnswerPopup() && !player.FollowTutorial())
            Work();

        return false;
    }

    private bool AnswerPopup()
    {
        if (Player.Open<DailyReportPopup>() is { } report && player.CanPress(report.continueGameButton))
            EndDay(report);
        else if (Player.Open<DangerPopup>() is { } danger && player.CanPress(danger.checkQuarantineButton))
            player.Use(danger.checkQuarantineButton).AwaitRoomSwitch();
        else if (Player.Open<ExpandQuarantineRoomPopup>() is { } offer && player.CanPress(offer.closeButton))
            DeclineOffer(offer);
        else if (Player.Open<SelectZonePopup>() is { } choice && player.CanPress(choice.closeButton))
            player.Use(choice.closeButton);
        else if (Player.Open<TabletPopup>() is { } tablet && player.CanPress(tablet.closeButton))
            player.Use(tablet.closeButton);
        else
            return false;

        return true;
    }

    private void Work()
    {
        var hud = player.Hud;
        if (!player.CanPress(hud.tabletButton) || GameManager.Instance.isSelectHuman)
            return;

        if (player.IsInQuarantineRoom)
            RecheckLongestHeld();
        else if (player.CanPress(hud.selectZoneButton))
            Decide();
        else if (GameManager.Instance.IsDayFinished)
            AwaitDayEnd();
        else if (player.CanPress(hud.newHumanButton) && !DoChores())
            player.CallNext();
    }

    /// <summary>A warning that was waved away comes back on the return from any room.</summary>
    private void AwaitDayEnd()
    {
        if (!player.Comes(() => !player.CanPress(player.Hud.tabletButton), 10))
            player.VisitRoom(0).LeaveRoom();
    }

    private void Decide()
    {
        var zone = Examine();
        mustSettle = false;
        player.Choose(zone);
        if (Player.Open<ExpandQuarantineRoomPopup>() == null && monkey?.Meddle() != true)
            player.AwaitDeparture();
    }

    /// <summary>Goes by the thermometer's ranges, and lets a night in quarantine or the blood test settle a doubt.</summary>
    private ZoneName Examine()
    {
        player.WalkToPost();
        if (scannedOnDay != player.Day)
        {
            scannedOnDay = player.Day;
            player.Scan();
            Noted?.Invoke("scanner");
        }

        if (mustSettle)
        {
            bool isInfected = player.TestBlood();
            Noted?.Invoke("blood-test");
            return isInfected ? ZoneName.CheckingToLiquidation : ZoneName.CheckingToSafeRoom;
        }

        float temperature = player.TakeTemperature();
        Noted?.Invoke("thermometer");
        return temperature <= TemperatureData.TemperatureLimits[0] ? ZoneName.CheckingToSafeRoom
            : temperature <= TemperatureData.TemperatureLimits[1] ? ZoneName.CheckingToQuarantine
            : ZoneName.CheckingToLiquidation;
    }

    private void DeclineOffer(ExpandQuarantineRoomPopup offer)
    {
        Noted?.Invoke("room-offer");
        player.Use(offer.closeButton);
        mustSettle = true;
    }

    /// <summary>The morning's work on the tablet: buying a room, and every few days emptying the rooms. True if there was any.</summary>
    private bool DoChores()
    {
        bool isRoundDue = player.Day % DaysBetweenRounds == 0 && roundedOnDay != player.Day;
        if (shoppedOnDay == player.Day && !isRoundDue)
            return false;

        shoppedOnDay = player.Day;
        var tablet = player.OpenRoomList();
        int offered = tablet.buyRoomButtonGroups.FindIndex(buttons => buttons.IsActive);
        if (offered >= 0 && Player.NumberIn(tablet.priceRoom[offered].Text) <= player.Money)
            player.Use(tablet.buyRoomButtons[offered]).Idle(0.3);

        Noted?.Invoke("rooms");
        int occupied = tablet.humanCount.FindIndex(count => !count.Text.StartsWith('0'));
        if (isRoundDue && occupied >= 0)
        {
            player.VisitRoom(occupied);
        }
        else
        {
            roundedOnDay = player.Day;
            player.Use(tablet.closeButton);
        }

        return true;
    }

    /// <summary>Whoever has been held longest is the first to turn.</summary>
    private void RecheckLongestHeld()
    {
        var (slot, nights) = Enumerable.Range(0, HumanDataManager.RoomSize)
            .Select(slot => (Slot: slot, Nights: player.Inspect(slot)))
            .MaxBy(seen => seen.Nights ?? -1);
        if (nights == null)
        {
            player.LeaveRoom();
            return;
        }

        player.Inspect(slot);
        Noted?.Invoke("quarantine");
        player.Use(player.Hud.selectHumanButton);
        mustSettle = true;

        // Nobody is let out while somebody else waits at the checkpoint.
        if (player.Comes(static () => Player.Open<LoadingZonePopup>() != null, 6))
            player.AwaitRoomSwitch().AwaitArrival();
        else
            player.LeaveRoom();
    }

    private void EndDay(DailyReportPopup report)
    {
        player.Idle(1);
        Noted?.Invoke("report");
        bool wantsAd = player.Day % DaysBetweenAds == 0 && player.CanPress(report.continueRewardButton);
        if (!wantsAd || !player.ClaimTripleBonus())
            player.ContinueFromReport();
    }
}
