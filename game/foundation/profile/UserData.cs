using Cordon.Game;
using Newtonsoft.Json.Linq;

namespace Quellor.User;

/// <summary>The profile: an ordered list of named, typed fields. Reading a field that is missing adds it.</summary>
public sealed class UserData
{
    /// <summary>What a number reads as when its field holds another type.</summary>
    public const int WrongType = -9999;

    public List<DynamicField> data = [];

    /// <exception cref="Exception">The text is not a stored profile.</exception>
    public static UserData FromJson(string json)
    {
        var profile = new UserData();
        foreach (var (name, member) in (JObject)Json.Parse(json))
        {
            if (member is not JObject field)
                continue;
            var value = field[nameof(DynamicField.Value)];
            profile.AddOrUpdateField(name, TypeTokenMapping(field[nameof(DynamicField.FieldType)]?.ToString()) switch
            {
                FieldType.Int => value?.Value<int>() ?? 0,
                FieldType.Float => value?.Value<float>() ?? 0f,
                _ => (object?)value?.ToString() ?? throw new FormatException($"{name} has no value."),
            });
        }

        return profile;
    }

    public static FieldType TypeTokenMapping(string? token) => token switch
    {
        "0" => FieldType.String,
        "1" => FieldType.Int,
        "2" => FieldType.Float,
        _ => throw new NotImplementedException($"There is no field type {token}."),
    };

    public string ToJson() => Json.Write(data.ToDictionary(field => field.Name, field => new { field.Value, field.FieldType }));

    public void AddOrUpdateField(string fieldName, object newValue) => FindOrAdd(fieldName, newValue).Value = newValue;

    public int GetFieldInt(string fieldName, int defaultValue = 0) => GetField(fieldName, defaultValue, WrongType);

    public float GetFieldFloat(string fieldName, float defaultValue = 0) => GetField<float>(fieldName, defaultValue, WrongType);

    public string GetFieldString(string fieldName, string defaultValue = "") => GetField(fieldName, defaultValue, "");

    /// <summary>Adds to a number and returns the sum, without its fraction. A text stays as it is and gives 0.</summary>
    public int AddValueToField(string fieldName, int changeAmount)
    {
        var field = FindNumber(fieldName, 0);
        return field.FieldType switch
        {
            FieldType.Int => field.intValue = int.CreateSaturating((long)field.intValue + changeAmount),
            FieldType.Float => (int)(field.floatValue += changeAmount),
            _ => Refuse("String type can not be calculated!"),
        };
    }

    /// <summary>Adds to a float and returns the sum. A field of another type stays as it is and gives 0.</summary>
    public float AddValueToField(string fieldName, float changeAmount)
    {
        var field = FindNumber(fieldName, 0f);
        return field.FieldType switch
        {
            FieldType.Float => field.floatValue += changeAmount,
            FieldType.Int => Refuse("Int type can not be calculated with float!"),
            _ => Refuse("String type can not be calculated!"),
        };
    }

    private static int Refuse(string reason)
    {
        Bug.Log(reason);
        return 0;
    }

    private T GetField<T>(string name, T defaultValue, T ofWrongType) where T : notnull
    {
        if (FindOrAdd(name, defaultValue).Value is T value)
            return value;
        Bug.Log($"Field {name.SetColor("red")} containing other type of data");
        return ofWrongType;
    }

    private DynamicField FindNumber(string name, object zero)
    {
        if (Find(name) == null)
            Bug.Log($"Field {name} missing, added new field with input");
        return FindOrAdd(name, zero);
    }

    private DynamicField FindOrAdd(string name, object value)
    {
        if (Find(name) is not { } field)
            data.Add(field = new DynamicField(name, value));
        return field;
    }

    private DynamicField? Find(string name) => data.Find(field => field.Name == name);
}
