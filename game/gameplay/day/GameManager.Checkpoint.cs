namespace Cordon.Game;

// One visit to the checkpoint: the call, the arrival and the decision.
public sealed partial class GameManager
{
    public const string CHECKING_HUMAN_KEY = "is_checking_human";

    /// <summary>1 once the person under <see cref="CHECKING_HUMAN_KEY"/> has been counted as checked.</summary>
    public const string CHECKING_HUMAN_COUNTED_KEY = "is_checking_human_counted";

    /// <summary>Set by a gate, and cleared by the gameplay view, which then makes the call button blink.</summary>
    public bool isNotificationCallHuman;

    /// <summary>The record of the person whose decision no gate has applied yet. It is what a restart resumes.</summary>
    private HumanData? unsettled;

    private bool isDecided;
    private float _startCheckingTimes;

    /// <summary>Somebody is at the station: on the way in, at the checkpoint or on the way to a gate.</summary>
    public bool IsCheckingHuman => ZoneHandler.CurrentHuman != null;

    /// <summary>Somebody stands in the checking point.</summary>
    public bool IsHumanChecking { get; private set; }

    public bool CanCallHuman => !IsHumanChecking && !IsCheckingHuman && IsContainHumanToCheck;

    public bool CanDecide => IsHumanChecking && IsCheckingHuman && !isDecided;

    public float GetCheckingTimes(float now) => now - _startCheckingTimes;

    public void SpawnPersonSuspectedInfected() => SpawnNewHuman();

    public void SpawnNewHuman()
    {
        if (!CanCallHuman)
            return;

        int slot = HumanSpawnedCountDay;
        int character = gameDataConfig.GetSpawnData(slot).character;
        var human = SpawnHuman(character, spawnPos.Position);
        human.InitHumanStatus(gameDataConfig.GetHumanSpawnData(), slot);
        human.SetSpawnHumanDay(UserInventories.Instance.Day);
        human.HumanType = character;
        SendToCheckpoint(human);
        CountCall();
        BeginVisit(human);
        TrackingEvent.LogCallNewHuman();
    }

    /// <summary>Makes a person of one model. The caller gives it its record.</summary>
    public IHumanHandler SpawnHuman(int character, Vector3 position) =>
        humansSpawn[character].Instantiate(position, Quaternion.Identity, Transform);

    public void OnMoveEnemy(ZoneName targetZone)
    {
        if (!CanDecide)
            return;

        if (targetZone is not (ZoneName.CheckingToSafeRoom or ZoneName.CheckingToLiquidation) && !ZoneHandler.IsMovingHuman())
        {
            GameService.ShowPopup<ExpandQuarantineRoomPopup>();
            return;
        }

        isDecided = true;
        isVerdictPending = targetZone == ZoneName.CheckingToSafeRoom;
        ZoneHandler.OnMovingHuman(targetZone);
    }

    /// <summary>
    /// A gate has applied the decision. The person is forgotten in the same save as the money that it brought and the
    /// count of a wrong decision.
    /// </summary>
    public void OnDecisionApplied()
    {
        isNotificationCallHuman = true;
        unsettled = null;
        this.SetData(CHECKING_HUMAN_KEY, "");
        Preferences.Save();
    }

    public void OnMovedPoint(Collider other, IHumanHandler human) => ZoneHandler.OnMovedPoint(other, human);

    public void OnMoveOutPoint(Collider other) => ZoneHandler.OnMoveOutPoint(other);

    public void OnHumanReadyChecking(bool isReady) => IsHumanChecking = isReady;

    /// <summary>Adds the table's counts to today's totals, and starts them and the clock anew for the next person.</summary>
    public void ResetTakeItemCount()
    {
        _useSyringeCountDay.Value += SyringeCount;
        _useThermometerCountDay.Value += ThermometerCount;
        _useScannerCountDay.Value += ScannerCount;
        ZoneHandler.TableController.ResetTakeItemCount();
        _startCheckingTimes = (float)Time.Real;
    }

    public void UpdateCheckHumanCount()
    {
        _humanCheckedCountDay.Value++;
        _humanCheckedCountDay.Store();
        Preferences.SetInt(CHECKING_HUMAN_COUNTED_KEY, 1);
        if (ZoneHandler.CurrentHuman?.GetHumanData() is { } record)
            CountRecheck(record);
    }

    /// <summary>Reads who was at the station when the game last stopped. The rooms ask before they are filled.</summary>
    internal HumanData? LoadStoredHuman()
    {
        // Not through GetData, whose first parser would pass over the day lists of the status.
        bool isNobody = Preferences.GetString(CHECKING_HUMAN_KEY) is "" or "null";
        return unsettled = isNobody ? null : StoredRecord.Read(CHECKING_HUMAN_KEY, Json.Read<HumanData>, stored => stored.IsWhole);
    }

    private void ResumeStoredHuman()
    {
        if (unsettled == null)
            return;

        var human = SpawnHuman(unsettled.humanType, spawnPos.Position);
        this.LogError($"{UserInventories.Instance.Day - unsettled.callInDay}");
        human.OnUpdateHumanData(unsettled);
        human.IsCheckedHuman = Preferences.GetInt(CHECKING_HUMAN_COUNTED_KEY) == 1;
        SendToCheckpoint(human);
    }

    private void SendToCheckpoint(IHumanHandler human)
    {
        ZoneHandler.OnUpdateHuman(human);
        ZoneHandler.OnMovingHuman(ZoneName.CheckingCenter);
    }

    private void BeginVisit(IHumanHandler human)
    {
        isDecided = false;
        unsettled = human.GetHumanData();
        StoreUnsettledHuman();
        Preferences.SetInt(CHECKING_HUMAN_COUNTED_KEY, human.IsCheckedHuman ? 1 : 0);
        Preferences.Save();
    }

    private void StoreUnsettledHuman() => this.SetData(CHECKING_HUMAN_KEY, Json.Write(unsettled));
}
