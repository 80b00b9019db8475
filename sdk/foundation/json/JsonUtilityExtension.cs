namespace ParvexSDK.Others;

/// <summary>Shortcuts to the plain JSON utility. On a text each one reads, and on anything else it writes.</summary>
public static class JsonUtilityExtension
{
    public static T? FromJson<T>(this string json) => FieldJson.Read<T>(json);

    public static string FromJson<T>(this object value) => FieldJson.Write(value);

    public static T[] FromJsonArray<T>(this string json) => JsonHelper.FromJson<T>(json);

    public static string FromJsonArray<T>(this IEnumerable<T> collection) => JsonHelper.ToJson(collection);
}
