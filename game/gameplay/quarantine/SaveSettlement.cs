namespace Cordon.Game;

/// <summary>
/// Brings the room store into line with the preferences at a start. The two files cannot change in one step, so a kill
/// can leave a thing half done, and a damaged file can leave them at odds.
/// </summary>
internal sealed class SaveSettlement(HumanDataManager store, UserInventories inventory, int modelCount)
{
    private IEnumerable<HumanData> Occupants => store.QuarantineDatas.Values.SelectMany(slots => slots).OfType<HumanData>();

    /// <param name="atCheckpoint">The person who will be resumed, if any.</param>
    public void Settle(HumanData? atCheckpoint)
    {
        if (atCheckpoint != null)
        {
            MendNumbers(atCheckpoint);
            FreeSlotOf(atCheckpoint);
        }

        // The first room comes with the game, whatever a damaged inventory says.
        if (!inventory.IsPurchasedRoom(0))
            inventory.PurchasedQuarantineRoom(new QuarantineData { purchased = true, iD = 0 });

        for (int room = 0; room < HumanDataManager.RoomCount; room++)
            SettlePurchase(room);

        RehouseOverflow();
        foreach (var record in Occupants)
        {
            MendNumbers(record);
            MakeUpMissedNight(record);
        }

        store.SaveData();
    }

    private void MendNumbers(HumanData record)
    {
        record.humanType = Math.Clamp(record.humanType, 0, modelCount - 1);
        record.dayInQuarantine = Math.Clamp(record.dayInQuarantine, 0, UserData.FarDay);
    }

    /// <summary>A person recorded in both places was on the way into or out of quarantine, and gets a new decision.</summary>
    private void FreeSlotOf(HumanData person)
    {
        foreach (var slots in store.QuarantineDatas.Values)
        {
            if (slots.FindIndex(slot => slot?.IsSamePerson(person) == true) is >= 0 and var index)
                slots[index] = null;
        }

        store.Unhoused.RemoveAll(person.IsSamePerson);
    }

    /// <summary>An empty list without a purchase is a purchase that did not happen; a room with people in it was bought.</summary>
    private void SettlePurchase(int room)
    {
        if (inventory.IsPurchasedRoom(room))
            store.QuarantineDatas.TryAdd(HumanDataManager.KeyOf(room), []);
        else if (store.GetRoom(room) is { Count: > 0 })
            inventory.PurchasedQuarantineRoom(new QuarantineData { purchased = true, iD = room });
        else
            store.QuarantineDatas.Remove(HumanDataManager.KeyOf(room));
    }

    private void RehouseOverflow()
    {
        List<HumanData> homeless = [.. store.Unhoused];
        store.Unhoused.Clear();
        foreach (var slots in store.QuarantineDatas.Values.Where(slots => slots.Count > HumanDataManager.RoomSize))
        {
            homeless.AddRange(slots.Skip(HumanDataManager.RoomSize).OfType<HumanData>());
            slots.RemoveRange(HumanDataManager.RoomSize, slots.Count - HumanDataManager.RoomSize);
        }

        foreach (var person in homeless)
        {
            // A room with people in it counts as bought, so with every bought room full the next room takes them. Only more
            // people than all the rooms hold are left to the damaged copy.
            if (store.CheckEmptyRoom() < 0 && FirstRoomNotBought() is >= 0 and var room)
            {
                store.QuarantineDatas.TryAdd(HumanDataManager.KeyOf(room), new List<HumanData?>(HumanDataManager.RoomSize));
                inventory.PurchasedQuarantineRoom(new QuarantineData { purchased = true, iD = room });
            }

            store.AddHumanData(person);
        }
    }

    private int FirstRoomNotBought() =>
        Enumerable.Range(0, HumanDataManager.RoomCount).FirstOrDefault(room => !inventory.IsPurchasedRoom(room), -1);

    /// <summary>People enter quarantine on the day of their call, so their nights there follow from the day's number.</summary>
    private void MakeUpMissedNight(HumanData record)
    {
        if (record.dayInQuarantine == inventory.Day - record.callInDay - 1)
            record.dayInQuarantine++;
    }
}
