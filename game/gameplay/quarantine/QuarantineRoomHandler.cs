namespace Cordon.Game;

/// <summary>The quarantine rooms in the scene: who occupies which slot. Whether a room is full is the store's answer.</summary>
public sealed partial class QuarantineRoomHandler : Component, IRoomHandler
{
    public required List<QuarantineRoomData> quarantineRooms;
    public required List<QuarantineRoomData> quarantineRooms1;
    public required List<QuarantineRoomData> quarantineRooms2;
    public required List<QuarantineRoomData> quarantineRooms3;
    public required HumanDataManager humanDataManager;
    public required Transform checkingPoint;
    public required List<GateQuarantineRoom> gatesQuarantineRoom;

    /// <summary>What a person who is put back at the checkpoint turns to face.</summary>
    public required Transform idleLookatPos;

    /// <summary>The person who is being placed, walked out or returned.</summary>
    public IHumanHandler? CurrentHuman { get; private set; }

    public SerializableDictionary<string, List<HumanData?>> QuarantineDatas => humanDataManager.QuarantineDatas;

    private static IEnumerable<int> Rooms => Enumerable.Range(0, HumanDataManager.RoomCount);

    private IEnumerable<IHumanHandler> Occupants => Rooms.SelectMany(OccupantsOf);

    public List<QuarantineRoomData> GetQuarantineData(int roomID) => roomID switch
    {
        1 => quarantineRooms1,
        2 => quarantineRooms2,
        3 => quarantineRooms3,
        _ => quarantineRooms,
    };

    public bool IsFullRoom()
    {
        int room = humanDataManager.CheckEmptyRoom();
        Log.Info($"current Room:{(room < 0 ? Rooms.Last() : room)} is {room < 0}");
        return room < 0;
    }

    /// <summary>True while a bought room has a free slot.</summary>
    public bool IsMovingHuman()
    {
        bool hasSlot = !IsFullRoom();
        Log.Info($"IsMovingHuman:{hasSlot}");
        return hasSlot;
    }

    public List<QuarantineRoomData> GetEmptyQuarantine() => GetQuarantineData(humanDataManager.CheckEmptyRoom());

    /// <summary>Gives the person the first free slot, and has the store record it.</summary>
    public void OnUpdateHuman(IHumanHandler? newHuman)
    {
        CurrentHuman = newHuman;
        if (newHuman == null)
            return;

        var slots = GetEmptyQuarantine();
        if (slots.FindIndex(slot => slot.Human == null) is >= 0 and var index)
        {
            slots[index].Human = newHuman;
            Log.Info($"enemy number: {index} is updated to room");
            newHuman.OnUpdateRoomNumber(index);
        }

        QuellorEventManager.OnHumanSetZone.Post(this, ((int)ZoneName.CheckingToQuarantine, newHuman.GetHumanData()));
    }

    /// <summary>Puts the current person into its slot, or for any other zone at the checkpoint.</summary>
    public void OnMovingHuman(ZoneName zone)
    {
        if (CurrentHuman == null)
            return;

        var place = zone == ZoneName.CheckingToQuarantine
            ? Rooms.SelectMany(GetQuarantineData).FirstOrDefault(slot => slot.Human == CurrentHuman)?.GetLastMoveInRoomPos()
            : checkingPoint;
        if (place != null)
            CurrentHuman.Go(place.Position);

        CurrentHuman.OnStopSound(SoundType.FootStepSound);
    }

    public bool IsEndLevel() => !Occupants.Any(human => human.IsZombie);

    /// <summary>The first room with a zombie. It is 0 when there is none too, so ask <see cref="IsEndLevel"/> first.</summary>
    public int GetDangerRoom() => Rooms.FirstOrDefault(room => OccupantsOf(room).Any(human => human.IsZombie));

    public string GetNumberEnemy() => $"{Occupants.Count()}/{HumanDataManager.RoomSize * QuarantineDatas.Count}";

    public string GetRoomInfo(int roomID) => $"{OccupantsOf(roomID).Count()}/{GetQuarantineData(roomID).Count}";

    public void ExpandRoom(int room) => humanDataManager.ExpandRoom(room);

    public void OnNextDay()
    {
        humanDataManager.UpdateData();
        foreach (var human in Occupants)
        {
            human.OnUpdateHumanState();
            human.IsCheckedHuman = false;
        }
    }

    protected override void OnStart()
    {
        var game = GameManager.Instance;
        new SaveSettlement(humanDataManager, UserInventories.Instance, game.humansSpawn.Length).Settle(game.LoadStoredHuman());
        foreach (int room in Rooms)
        {
            foreach (var (index, record) in (humanDataManager.GetRoom(room) ?? []).Index())
            {
                if (record != null)
                    Restore(record, GetQuarantineData(room)[index], index);
            }
        }
    }

    private static void Restore(HumanData record, QuarantineRoomData slot, int index)
    {
        slot.Human = GameManager.Instance.SpawnHuman(record.humanType, slot.GetLastMoveInRoomPos().Position);
        slot.Human.OnUpdateRoomNumber(index);
        slot.Human.OnUpdateHumanData(record);

        // A recheck must not count again whoever has been counted today.
        slot.Human.IsCheckedHuman = GameManager.Instance.IsCheckedToday(record);
        Log.Info($"quarantine room spawn enemy saved {index}");
    }

    private IEnumerable<IHumanHandler> OccupantsOf(int room) =>
        GetQuarantineData(room).Select(slot => slot.Human).OfType<IHumanHandler>();
}
