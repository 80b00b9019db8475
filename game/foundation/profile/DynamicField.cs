namespace Quellor.User;

/// <summary>Which of a field's three values counts.</summary>
public enum FieldType
{
    String,
    Int,
    Float,
}

/// <summary>A named value of the profile. Writing a value also sets the field's type.</summary>
public sealed class DynamicField
{
    public string Name;
    public FieldType FieldType;
    public string stringValue = "";
    public int intValue;
    public float floatValue;

    public DynamicField(string name, object value)
    {
        Name = name;
        Value = value;
    }

    public object Value
    {
        get => FieldType switch
        {
            FieldType.Int => intValue,
            FieldType.Float => floatValue,
            _ => (object)stringValue,
        };
        set
        {
            if (value is int whole)
                (FieldType, intValue) = (FieldType.Int, whole);
            else if (value is float fraction)
                (FieldType, floatValue) = (FieldType.Float, fraction);
            else
                (FieldType, stringValue) = (FieldType.String, $"{value}");
        }
    }
}
