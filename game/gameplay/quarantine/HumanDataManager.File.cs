using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cordon.Game;

// The file. Whoever can be read from it is kept, once, whatever else is wrong with it.
public sealed partial class HumanDataManager
{
    public const string FileName = "playerData.json";

    private readonly SaveFile file = new(FileName);

    /// <summary>People read from the file outside any room's list, who wait for the settlement at the start to give them a slot.</summary>
    internal List<HumanData> Unhoused { get; private set; } = [];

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

    private SerializableDictionary<string, List<HumanData?>>? ParseRooms(string text)
    {
        SerializableDictionary<string, List<HumanData?>> rooms = [];
        List<HumanData> people = [];
        List<HumanData> unhoused = [];
        bool isWhole = true;
        foreach (var (key, slots) in ReadMembers(text))
        {
            // A room named twice, or by a name that this game does not give, holds people all the same.
            bool isRoom = slots != null && !rooms.ContainsKey(key) && Enumerable.Range(0, RoomCount).Any(room => KeyOf(room) == key);
            isWhole &= isRoom;
            List<HumanData?> read = [];
            foreach (var (slot, repeats) in slots ?? [])
            {
                var record = ParseSlot(slot, repeats, ref isWhole);

                // A person written twice is kept where the file names them first.
                if (record != null && people.Exists(record.IsSamePerson))
                    (record, isWhole) = (null, false);

                read.Add(record);
                if (record != null)
                    people.Add(record);
            }

            if (isRoom)
                rooms[key] = read;
            else
                unhoused.AddRange(read.OfType<HumanData>());
        }

        if (rooms.Count == 0 && unhoused.Count == 0)
            return null;

        if (!isWhole || rooms.Values.Any(slots => slots.Count > RoomSize))
            SaveFile.KeepDamaged(FileName, text, "A room or a person in it cannot be used.");

        Unhoused = unhoused;
        return rooms;
    }

    /// <summary>The file's members in their order, a repeated one too, with the slots of each list and whether a slot names a member twice.</summary>
    private static List<(string Key, List<(JToken Slot, bool Repeats)>? Slots)> ReadMembers(string text)
    {
        using var reader = new MemberCountingReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        if (Next(reader) != JsonToken.StartObject)
            throw new JsonReaderException("The file does not hold an object.");

        List<(string, List<(JToken, bool)>?)> members = [];
        while (Next(reader) == JsonToken.PropertyName)
        {
            string key = (string)reader.Value!;
            if (Next(reader) != JsonToken.StartArray)
            {
                reader.Skip();
                members.Add((key, null));
                continue;
            }

            List<(JToken, bool)> slots = [];
            while (Next(reader) != JsonToken.EndArray)
            {
                int before = reader.Repeats;
                slots.Add((JToken.ReadFrom(reader), reader.Repeats > before));
            }

            members.Add((key, slots));
        }

        // What follows the object is refused by the reader.
        while (reader.Read())
        {
        }

        return members;
    }

    private static JsonToken Next(JsonReader reader)
    {
        do
        {
            if (!reader.Read())
                throw new JsonReaderException("The file ends too soon.");
        }
        while (reader.TokenType == JsonToken.Comment);

        return reader.TokenType;
    }

    private static HumanData? ParseSlot(JToken slot, bool repeats, ref bool isWhole)
    {
        if (slot.Type == JTokenType.Null)
            return null;

        try
        {
            if (!repeats && Json.Read<HumanData>(slot.ToString(Formatting.None)) is { IsWhole: true } record)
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
