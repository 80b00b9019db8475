/*
 * Drives a Player through a scripted game and calls look at each state worth a picture. The
 * chapters in Run continue one another: each starts from the game as the one before left it, so
 * neither their order nor the keys tapped inside them can be changed freely. Most steps go through
 * See, which waits for a window of a given type, lets it settle, reports the state's name and
 * returns the player, so that the next inputs can be chained to it.
 */
namespace Cordon.Tools;

/// <summary>Plays the first days of a new install in such a way that every window of the checkpoint comes up.</summary>
/// <param name="look">Called with the name of each state while it is on the screen.</param>
public sealed class ScreenTour(Player player, Action<string> look)
{
    private const double FadeSeconds = 0.7;
    private const double AdBreakSeconds = 200;

    public void Run()
    {
        player.EnterGame();
        TourTutorial();
        TourDecision();
        TourTools();
        TourNotices();
        TourRooms();
        TourDayEnd();
        TourLastOffer();
    }

    private void TourTutorial()
    {
        See<MoveTutorial>("tutorial-move").Tap(Key.W);
        See<RotateTutorial>("tutorial-rotate").Tap(Key.Enter).WalkToPost(static () => Player.Open<CallHumanTutorial>() != null);
        See<CallHumanTutorial>("tutorial-call").Tap(Key.Space);
        See<TakeItemTutorial>("tutorial-take", after: 1.5).Tap(Key.E);
        See<XrayTutorial>("tutorial-scanner").Tap(Key.Enter).AimAtCheckpoint();
        See<TabletTutorial>("tutorial-tablet").Tap(Key.Tab);
        See<TabletTutorial>("tutorial-tablet-open").Tap(Key.Tab);
        See<SelectZoneTutorial>("tutorial-decide").Tap(Key.F);
    }

    private void TourDecision()
    {
        See<SelectZonePopup>("decision").Tap(Key.Digit1);
        See<SafeZoneTutorial>("tutorial-safe").Tap(Key.Enter).Tap(Key.Digit3);
        See<LiquidationTutorial>("tutorial-liquidation").Tap(Key.Enter).Tap(Key.Digit2);
        See<QuarantineZoneTutorial>("tutorial-quarantine").Tap(Key.Enter);
        // Escape leaves without a choice, so the person is still at the checkpoint for TourTools,
        // and TourRooms can send them to quarantine.
        See<SelectZonePopup>("decision-marked").Tap(Key.Escape);
    }

    private void TourTools()
    {
        player.Take(ItemName.Syringe).AimAtCheckpoint();
        See<SyringeTutorial>("tutorial-syringe").Tap(Key.Enter).Take(ItemName.TemperatureDetector).AimAtCheckpoint();
        See<TemperatureTutorial>("tutorial-thermometer").Tap(Key.Enter).TakeTemperature();
        See<Gameplayview>("checkpoint").Reads("Ad in: 3s", AdBreakSeconds);
        // The countdown is a text in a view that is already open, which See cannot wait for, so
        // Reads watches for it and look is called directly. The idle time then outlasts the three
        // seconds left.
        look("ad-break");
        player.Idle(5);
    }

    /// <summary>The windows that a first day does not bring up by itself.</summary>
    private void TourNotices()
    {
        GameService.ShowPopup<EnemyInfoPopup>(param: HumanAllDatas.Instance.AllStatuses[HumanStatusType.Danger][0]);
        See<EnemyInfoPopup>("person-info").Tap(Key.Escape);
        GameService.ShowPopup<DangerPopup>();
        See<DangerPopup>("danger").Tap(Key.Escape);
        GameService.ShowPopup<ExpandQuarantineRoomPopup>();
        See<ExpandQuarantineRoomPopup>("room-offer").Tap(Key.Enter);
        // Enter accepts the offer, but the same popup stays up and now shows that the money is
        // short.
        See<ExpandQuarantineRoomPopup>("room-offer-no-money").Tap(Key.Escape).Idle(1);
        foreach (var key in (MessageKey[])[MessageKey.CantEnd, MessageKey.AdsInvalid, MessageKey.HumanIsWaiting])
        {
            player.Hud.ShowMessage(key);
            See<MessagePopup>($"message-{key}".ToLowerInvariant());
        }
    }

    private void TourRooms()
    {
        player.SendTo(ZoneName.CheckingToQuarantine).Idle(12).Tap(Key.Tab);
        var tablet = See<TabletPopup>("tablet-symptoms").OpenRoomList();
        See<TabletPopup>("tablet-rooms").Use(tablet.buyRoomButtons[1]);
        // The refused purchase leaves the tablet open, so the object from OpenRoomList still
        // serves for the switch to room 0.
        See<TabletPopup>("tablet-no-money").Use(tablet.switchRoomButtons[0]).Await<LoadingZonePopup>();
        See<LoadingZonePopup>("loading", after: 3).AwaitRoomSwitch().Inspect(0);
        See<Gameplayview>("quarantine-room").LeaveRoom();
    }

    /// <summary>Two right decisions finish a day with a bonus. The next day has a wrong one, and so has none.</summary>
    private void TourDayEnd()
    {
        // Choose and Await, in place of SendTo, stop while the message is up so that it can be
        // pictured. AwaitDeparture must then come before the next call.
        player.CallNext().Choose(ZoneName.CheckingToLiquidation).Await<MessagePopup>();
        See<MessagePopup>("message-right").AwaitDeparture().CallNext().SendTo(ZoneName.CheckingToSafeRoom);
        See<DailyReportPopup>("day-over", after: 2.5);
        // This is the popup of the line above, two seconds later. The two waits add up to the 4.5
        // s that report-no-bonus takes in one go.
        See<DailyReportPopup>("report", after: 2).ContinueFromReport();

        player.CallNext().Choose(ZoneName.CheckingToLiquidation).Await<MessagePopup>();
        See<MessagePopup>("message-wrong").AwaitDeparture();
        // Works through however many people the day still holds, since the report comes only when
        // nobody is left to check.
        while (GameManager.Instance.IsContainHumanToCheck)
            player.CallNext().SendTo(ZoneName.CheckingToSafeRoom);

        See<DailyReportPopup>("report-no-bonus", after: 4.5);
    }

    private void TourLastOffer()
    {
        // Starts at 1 because room 0 is in use without a purchase, as TourRooms shows. This
        // chapter comes last since the earlier offers need rooms that are still for sale.
        for (int room = 1; room < HumanDataManager.RoomCount; room++)
        {
            GameManager.Instance.ExpandQuarantineZone(room);
            UserInventories.Instance.PurchasedQuarantineRoom(new QuarantineData { purchased = true, iD = room });
        }

        GameService.ShowPopup<ExpandQuarantineRoomPopup>();
        See<ExpandQuarantineRoomPopup>("room-offer-none-left").Tap(Key.Escape).Idle(1);
    }

    private Player See<T>(string name, double after = FadeSeconds) where T : Window
    {
        // If the window is already open the condition holds at once, so between two states of one
        // window, such as tutorial-tablet and tutorial-tablet-open, only the wait lets the change
        // appear.
        player.WaitUntil(static () => Player.Open<T>() != null, typeof(T).Name).Wait(after);
        look(name);
        return player;
    }
}
