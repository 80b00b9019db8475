namespace QuellorUtils;

public static partial class Algorithm
{
    private static readonly Dice Randomizer = new(Time.UtcNow.Ticks);

    public static IEnumerable<R> SelectByIndex<T, R>(this IEnumerable<T> source, Func<int, R> selector) =>
        Enumerable.Range(0, source.Count()).Select(selector).ToList();

    /// <summary>Fills the collection itself, at once.</summary>
    public static ICollection<T> FillToSize<T>(this ICollection<T> source, int size, Func<int, T> generator)
    {
        for (int index = source.Count; index < size; index++)
            source.Add(generator(index));

        return source;
    }

    /// <summary>A longer sequence, whose new elements are generated when it is walked.</summary>
    public static IEnumerable<T> FillToSize<T>(this IEnumerable<T> source, int size, Func<int, T> generator)
    {
        int count = source.Count();
        return source.Concat(Enumerable.Range(count, size - count).Select(generator));
    }

    public static IEnumerable<int> IndicesWhere<T>(this IEnumerable<T> source, Func<T, bool> predicate) =>
        source.Index().Where(entry => predicate(entry.Item)).Select(entry => entry.Index).ToList();

    /// <summary>Unlike the sequence form, this lets the predicate change the list.</summary>
    public static IEnumerable<int> IndicesWhere<T>(this IList<T> source, Func<T, bool> predicate)
    {
        List<int> indices = [];
        for (int index = 0; index < source.Count; index++)
        {
            if (predicate(source[index]))
                indices.Add(index);
        }

        return indices;
    }

    public static T LoopingElementAt<T>(this IEnumerable<T> source, int i) => source.ElementAt(i % Math.Max(source.Count(), 1));

    public static IEnumerable<T> Exclude<T>(this IEnumerable<T> source, T element) => source.Where(other => !other!.Equals(element));

    /// <summary>Every walk of the result gives a new order.</summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> source) => source.OrderBy(_ => Randomizer.Range(0, int.MaxValue));

    public static IEnumerable<T> ValuesOf<T>() where T : struct, Enum => Enum.GetValues<T>();

    public static Dictionary<TKey, TValue> ToDictionary<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>> source)
        where TKey : notnull => new(source);

    public static IEnumerable<KeyValuePair<TKey, R>> ValueSelect<TKey, TValue, R>(
        this IDictionary<TKey, TValue> source, Func<TValue, R> valueSelector) =>
        source.Select(pair => KeyValuePair.Create(pair.Key, valueSelector(pair.Value)));

    public static IDictionary<TKey, TValue> Replace<TKey, TValue>(
        this IDictionary<TKey, TValue> source, TKey key, TValue value, Action<TValue>? actionForExistingValue = null)
    {
        if (source.TryGetValue(key, out var existing))
            actionForExistingValue?.Invoke(existing);

        source[key] = value;
        return source;
    }
}
