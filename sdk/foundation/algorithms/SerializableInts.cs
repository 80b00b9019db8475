namespace QuellorUtils;

/// <summary>A list of numbers as a record, for the plain JSON utility.</summary>
public sealed class SerializableInts
{
    public List<int> Values = [];
}
