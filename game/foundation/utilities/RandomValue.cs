namespace Cordon.Game;

/// <summary>Random picks on any object, which is not used. Where there are two bounds, the upper one comes first.</summary>
public static class RandomValue
{
    /// <summary>True when a draw from 1 to below <paramref name="distance"/> is at most <paramref name="rate"/>.</summary>
    public static bool Random(this object? _, int rate, int distance) => Chance.Range(1, distance) <= rate;

    public static T Random<T>(this object? _, T[] array) => array[Chance.Range(0, array.Length)];

    public static T Random<T>(this object? _, List<T> list, int start = 0) => list[Chance.Range(start, list.Count)];

    /// <summary>A draw from min to below the size of max, as an int or an enumeration.</summary>
    public static T Random<T>(this object? _, int max, int min = 0) => (T)(object)Chance.Range(min, Math.Abs(max));

    public static T Random<T>(this object? _, float max, float min = 0) => (T)(object)Chance.Range(min, Math.Abs(max));

    /// <summary>A member above min, up to and including max.</summary>
    public static T Random<T>(this object? _, T max, T min) where T : struct, Enum =>
        (T)Enum.ToObject(typeof(T), Chance.Range(Convert.ToInt32(min), Convert.ToInt32(max)) + 1);

    public static T ConvertToEnum<T>(this object? _, string value) where T : struct, Enum => Enum.Parse<T>(value);
}
