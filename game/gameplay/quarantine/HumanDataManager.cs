namespace Cordon.Game;

/// <summary>The records of the quarantined, room by room and slot by slot, mirrored to <c>playerData.json</c>.</summary>
public sealed partial class HumanDataManager : Component
{
    public const int RoomCount = 4;
    public const int RoomSize = 4;

    /// <summary>A list for each bought room. Slots are emptied but never removed, so a slot's number is its position.</summary>
    public SerializableDictionary<string, List<HumanData?>> QuarantineDatas = [];

    public int maxRoomNumber = 1;
    public int currentRoom = 1;

    public static string KeyOf(int room) => $"Room{room}";

    /// <summary>The slots of a room, or null for one that is not bought.</summary>
    public List<HumanData?>? GetRoom(int room) => QuarantineDatas.GetValueOrDefault(KeyOf(room));

    public void OnHumanSetZone((int Zone, object Human) decision)
    {
        if (decision.Zone == (int)ZoneName.CheckingToQuarantine)
            AddHumanData((HumanData)decision.Human);

        SaveData();
    }

    public void AddHumanData(HumanData record)
    {
        int room = CheckEmptyRoom();
        if (GetRoom(room) is not { } slots)
        {
            Log.Error("FullRoom");
        }
        else if (slots.FindIndex(IsFree) is >= 0 and var slot)
        {
            Log.Info($"update this enemy to room number Room{room}--- {slot}");
            slots[slot] = record;
        }
        else
        {
            slots.Add(record);
        }
    }

    /// <summary>A room that is not bought counts as full.</summary>
    public bool IsFullRoom(int room)
    {
        if (GetRoom(room) is { } slots)
            return slots.Count >= RoomSize && !slots.Exists(IsFree);

        Log.Info($"IsFullRoom {room} - null:{true}");
        return true;
    }

    /// <summary>The first room with a free slot, or -1.</summary>
    public int CheckEmptyRoom() => Enumerable.Range(0, RoomCount).FirstOrDefault(room => !IsFullRoom(room), -1);

    public void ExpandRoom(int room)
    {
        QuarantineDatas.TryAdd(KeyOf(room), new List<HumanData?>(RoomSize));
        SaveData();
    }

    public void UnlockNewRoom() => QuarantineDatas.TryAdd(KeyOf(QuarantineDatas.Count + 1), new List<HumanData?>(RoomSize));

    /// <summary>Ages everybody by a day.</summary>
    public void UpdateData()
    {
        foreach (var (index, record) in QuarantineDatas.Values.SelectMany(slots => slots).Index())
        {
            if (record == null)
                continue;

            Log.Info($"enemy in room number {index + 1} is live in day {record.dayInQuarantine}");
            record.dayInQuarantine++;
        }

        SaveData();
    }

    public void OnRemoveHuman(IHumanHandler human, int room)
    {
        if (GetRoom(room) is not { } slots || human.RoomNumber >= slots.Count)
            return;

        slots[human.RoomNumber] = null;
        SaveData();
    }

    protected override void OnWake() => LoadData();

    protected override void OnStart() => QuellorEventManager.OnHumanSetZone.AddListener(this, OnHumanSetZone);

    protected override void OnDestroyed() => QuellorEventManager.OnHumanSetZone.RemoveListener(this, OnHumanSetZone);

    private static bool IsFree(HumanData? slot) => slot?.status == null;
}
