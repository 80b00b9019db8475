using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cordon.Game;

// The file. Whoever can be read from it is kept, whatever else is wrong with it.
public sealed partial class HumanDataManager
{
    public const string FileName = "playerData.json";

    private readonly SaveFile file = new(FileName);

    public void SaveData() => file.Write(Json.Write(QuarantineDatas));

    public void LoadData()
    {
        if (file.Load(ParseRooms) is { } rooms)
        {
            QuarantineDatas = rooms;
            return;
        }

        QuarantineDatas = [];
        ExpandRoom(0);
    }

    private static SerializableDictionary<string, List<HumanData?>>? ParseRooms(string text)
    {
        SerializableDictionary<string, List<HumanData?>> rooms = [];
        bool isWhole = true;
        foreach (var (key, value) in (JObject)Json.Parse(text))
        {
            if (value is JArray slots && Enumerable.Range(0, RoomCount).Any(room => KeyOf(room) == key))
                rooms[key] = [.. slots.Select(slot => ParseSlot(slot, ref isWhole))];
            else
                isWhole = false;
        }

        if (rooms.Count == 0)
            return null;

        if (!isWhole || rooms.Values.Any(slots => slots.Count > RoomSize))
            SaveFile.KeepDamaged(FileName, text, "A room or a person in it cannot be used.");

        return rooms;
    }

    private static HumanData? ParseSlot(JToken slot, ref bool isWhole)
    {
        if (slot.Type == JTokenType.Null)
            return null;

        try
        {
            if (Json.Read<HumanData>(slot.ToString(Formatting.None)) is { IsWhole: true } record)
                return record;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or OverflowException)
        {
            Log.Warning(exception.Message);
        }

        isWhole = false;
        return null;
    }
}
