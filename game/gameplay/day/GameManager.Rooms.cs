namespace Cordon.Game;

// Visits to the quarantine rooms, and rechecks.
public sealed partial class GameManager
{
    /// <summary>The room number that stands for the checking room.</summary>
    public const int NoRoom = -1;

    private const float SecondsToCheckingRoom = 2;
    private const float SecondsToQuarantineRoom = 12;
    private const float RecheckSeconds = 5;

    /// <summary>A recheck is under way, and the player must stay in the room.</summary>
    public bool isSelectHuman;

    private int switchesUnderWay;

    public bool IsCheckingZone => ZoneHandler.IsCheckingZone;

    public string GetNumberPersonInQuarantine() => ZoneHandler.OnGetQuarantineInfo();

    public string GetRoomInfo(int roomID) => ZoneHandler.GetRoomInfo(roomID);

    public int GetDangerRoom() => ZoneHandler.GetDangerRoom();

    public void ExpandQuarantineZone(int room) => ZoneHandler.ExpandZone(room);

    public void OnSwitchZone(bool checkingZone, int roomID) => StartRoutine(SwitchZone(checkingZone, roomID));

    /// <summary>Walks the aimed person out of the shown room, to be examined again.</summary>
    public void SelectHuman()
    {
        // A switch that ended in the middle of a recheck would change the room that the person is taken from.
        if (IsCheckingZone || switchesUnderWay > 0)
            return;

        if (!ZoneHandler.IsMovingHuman())
        {
            ShowMessage(MessageKey.HumanIsWaiting);
            return;
        }

        ZoneHandler.OnCheckHuman();
        if (!IsCheckingHuman)
            return;

        isSelectHuman = true;
        OnRotatePlayer(quarantineFocusPos);
        this.Invoke(OnBackToCheckingZone, RecheckSeconds);
    }

    public void OnBackToCheckingZone()
    {
        isSelectHuman = false;
        OnSwitchZone(true, NoRoom);
        GameplayView?.ActiveCheckGroup(true);
        OnRotatePlayer(null);

        // Saved at the checkpoint before the slot is freed, so that a kill leaves the person twice and never nowhere.
        BeginVisit(ZoneHandler.CurrentHuman!);
        ZoneHandler.OnComebackCheckZone();
    }

    private IEnumerator SwitchZone(bool checkingZone, int roomID)
    {
        switchesUnderWay++;
        ZoneHandler.ActiveItem();
        if (IsInPlay)
        {
            ShowInterAds(InterstitialPositionType.Back);
            GameService.ShowPopup<LoadingZonePopup>();
        }

        yield return Wait.Seconds(checkingZone ? SecondsToCheckingRoom : SecondsToQuarantineRoom);

        switchesUnderWay--;
        GameService.ClosePopup<LoadingZonePopup>();
        if (IsInPlay)
            GameService.ShowView<Gameplayview>();

        GameplayView?.ShowButtonsOfZone(checkingZone);
        PlayerHandler.OnEquippedItem(null, false);
        OnMoveHuman(checkingZone ? checkingRoom : quarantineRoom);
        ZoneHandler.OnSwitchZone(checkingZone, roomID);
        StoreUnsettledHuman();
        if (checkingZone)
            OnShowDailyReport();
    }
}
