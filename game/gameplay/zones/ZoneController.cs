/*
 * Holds CurrentHuman, the one person that decisions apply to, and starts that person's walk along
 * the route matching a zone. Questions about quarantine, the change of day and the danger room are
 * passed on to _quarantineRoom. IsCheckingZone says which view the player has, and changes what
 * aiming and IsMovingHuman mean. Other code reaches the controller without a reference through
 * three static events, raised by ClearCurrentHuman, AssignSlot and PlaceInSlot and connected in
 * OnWake.
 */
namespace Cordon.Game;

/// <summary>Keeps the station's current person, walks people along their routes and knows which room the player is in.</summary>
public sealed partial class ZoneController : ServiceBehaviour<ZoneController>, IZoneHandler
{
    public required TableController tableController;
    public required QuarantineRoomHandler _quarantineRoom;
    public required List<MovePositionData> movePositionsData;
    public required List<PointCollisionEvent> _pointCollisionEvents;

    private static readonly Wait BeforeSettingOff = Wait.Seconds(0.5);

    /// <summary>
    /// The latest walk to CheckingCenter, or null once a walk elsewhere has begun.
    /// </summary>
    private Routine? arrival;

    /// <summary>
    /// The empty handler lets the event be raised without a null check, even before OnWake has
    /// subscribed.
    /// </summary>
    public static event Action<IHumanHandler?> MovedOutCheckingZone = static _ => { };

    public static event Action<IHumanHandler> UpdateQuarantineRoom = static _ => { };

    public static event Action MovedQuarantineZone = static () => { };

    public TableController TableController => tableController;

    public QuarantineRoomHandler QuarantineRoom => _quarantineRoom;

    public bool IsCheckingZone { get; private set; }

    public IHumanHandler? CurrentHuman { get; private set; }

    public void OnUpdateHuman(IHumanHandler? newHuman) => CurrentHuman = newHuman;

    /// <summary>In the checking room, whether somebody can be quarantined; in a room view, whether somebody can be rechecked.</summary>
    public bool IsMovingHuman() => IsCheckingZone ? _quarantineRoom.IsMovingHuman() : CurrentHuman == null;

    public bool OnLiquidationZombie() => CurrentHuman == null;

    public void OnMovingHuman(ZoneName zone)
    {
        if (CurrentHuman == null)
            return;

        // A decision can come during the last step in, and that walk's end must not halt the walk out.
        arrival?.Stop();
        // Find gives a default route when none matches the zone; its positions are null, which
        // Walk turns into an empty path.
        var walk = StartRoutine(Walk(CurrentHuman, movePositionsData.Find(route => route.zone == zone)));
        // Walks out are not remembered, so the next person's arrival does not stop somebody still
        // on the way out.
        arrival = zone == ZoneName.CheckingCenter ? walk : null;
    }

    public void OnSwitchZone(bool isCheckingZone, int roomID)
    {
        IsCheckingZone = isCheckingZone;
        if (isCheckingZone)
            _quarantineRoom.ResetHumanState();
        else
            _quarantineRoom.OnSwitchRoom(roomID);
    }

    public void OnCheckHuman()
    {
        // The aimed person becomes the current one before the rooms are told to let go. With
        // nobody in aim CurrentHuman becomes null and the rooms are left alone.
        CurrentHuman = GetFocusHuman();
        if (CurrentHuman != null)
            _quarantineRoom.OnMoveOutHuman(GetFocusHuman()!);
    }

    public void OnComebackCheckZone() => _quarantineRoom.OnComebackCheckZone();

    public void OnNextDay() => _quarantineRoom.OnNextDay();

    public void ExpandZone(int room) => _quarantineRoom.ExpandRoom(room);

    public bool IsEndLevel() => _quarantineRoom.IsEndLevel();

    public int GetDangerRoom() => _quarantineRoom.GetDangerRoom();

    public string OnGetQuarantineInfo() => _quarantineRoom.GetNumberEnemy();

    public string GetRoomInfo(int roomID) => _quarantineRoom.GetRoomInfo(roomID);

    /// <summary>
    /// Each point hears of each contact, and has to tell for itself whether the contact concerns
    /// it.
    /// </summary>
    public void OnMovedPoint(Collider other, IHumanHandler? human) =>
        _pointCollisionEvents.ForEach(point => point.OnMovedPoint(other, human));

    public void OnMoveOutPoint(Collider other) => _pointCollisionEvents.ForEach(point => point.OnMoveOutPoint(other));

    internal static void ClearCurrentHuman() => MovedOutCheckingZone(null);

    internal static void AssignSlot(IHumanHandler human) => UpdateQuarantineRoom(human);

    /// <summary>
    /// Carries no person itself, so AssignSlot has to name one to the rooms first.
    /// </summary>
    internal static void PlaceInSlot() => MovedQuarantineZone();

    protected override void OnWake()
    {
        base.OnWake();
        MovedOutCheckingZone += OnUpdateHuman;
        UpdateQuarantineRoom += _quarantineRoom.OnUpdateHuman;
        MovedQuarantineZone += () => _quarantineRoom.OnMovingHuman(ZoneName.CheckingToQuarantine);
        // The player starts in the checking room, without a call to OnSwitchZone.
        IsCheckingZone = true;
    }

    private static IEnumerator Walk(IHumanHandler human, MovePositionData route)
    {
        Log.Info($"current human on moving to {route.zone}");
        route.NPCMoving?.Invoke();
        // Somebody being sent away speaks before setting off, while somebody arriving speaks only
        // after halting at the centre.
        if (route.zone != ZoneName.CheckingCenter)
            OnPlayVoice(human, route.zone);

        yield return BeforeSettingOff;
        yield return human.WalkThrough(route.movingPositions ?? []);

        human.Halt();
        if (route.zone == ZoneName.CheckingCenter)
            OnPlayVoice(human, route.zone);
    }

    private static void OnPlayVoice(IHumanHandler human, ZoneName zone)
    {
        // A zone that is not listed gives null, and the walk is then silent.
        SoundName? voice = zone switch
        {
            ZoneName.CheckingToQuarantine or ZoneName.CheckingToLiquidation => human.GetScareVoice(),
            ZoneName.CheckingToSafeRoom => human.GetGoodVoice(),
            ZoneName.CheckingCenter or ZoneName.QuarantineToChecking => human.GetBadVoice(),
            _ => null,
        };
        if (voice != null)
            human.OnPlaySound(SoundType.VoiceSound, voice.Value);
    }
}
