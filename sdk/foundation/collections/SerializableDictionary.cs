namespace Cordon.Sdk;

/// <summary>
/// A dictionary that assets store as a list of entries: <c>{"dictionaryList":[{"Key":1,"Value":2}]}</c>. The first entry
/// of a key wins, and reading a missing key logs an error and gives the default value.
/// </summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IStorable where TKey : notnull
{
    [Stored]
    private List<SerializedDictionaryKVPProps> dictionaryList = [];

    // Every indexed read reports these, and some reads are on hot paths, so they are worked out when the list changes.
    private string[] duplicateReports = [];

    public new TValue this[TKey key]
    {
        get
        {
            if (!TryGetValue(key, out var value))
            {
                Log.Error($"Key '{key}' not found in dictionary.");
                return default!;
            }

            foreach (string report in duplicateReports)
                Log.Error(report);

            return value;
        }
        set => base[key] = value;
    }

    public void OnBeforeSerialize()
    {
        foreach (var pair in this)
        {
            if (dictionaryList.Find(entry => Comparer.Equals(entry.Key, pair.Key)) is { } listed)
                listed.Value = pair.Value;
            else
                dictionaryList.Add(pair);
        }

        dictionaryList.RemoveAll(entry => !ContainsKey(entry.Key));
        for (int position = 0; position < dictionaryList.Count; position++)
            dictionaryList[position].index = position;

        FindDuplicates();
    }

    public void OnAfterDeserialize()
    {
        Clear();
        dictionaryList ??= [];
        dictionaryList.RemoveAll(static entry => entry == null || entry.Key == null);
        foreach (var entry in dictionaryList)
            entry.isKeyDuplicated = !TryAdd(entry.Key, entry.Value);

        FindDuplicates();
    }

    /// <summary>
    /// For a table of lists: the keys under which each element is listed. It reads the stored entries, duplicates included,
    /// so a table that was filled by code needs <see cref="OnBeforeSerialize"/> first.
    /// </summary>
    public SerializableDictionary<T, List<TKey>> ReverseKeyValue<T>() where T : notnull
    {
        SerializableDictionary<T, List<TKey>> reversed = [];
        foreach (var entry in dictionaryList)
        {
            foreach (var element in (IEnumerable<T>)entry.Value!)
            {
                reversed.TryAdd(element, []);
                reversed[element].Add(entry.Key);
            }
        }

        return reversed;
    }

    private void FindDuplicates() => duplicateReports =
    [
        .. dictionaryList
            .CountBy(entry => entry.Key)
            .Where(group => group.Value > 1)
            .Select(group => $"Key '{group.Key}' is duplicated {group.Value} times in the dictionary."),
    ];

    /// <summary>One stored entry.</summary>
    public sealed class SerializedDictionaryKVPProps(TKey key, TValue value)
    {
        public TKey Key = key;
        public TValue Value = value;
        public int index;
        public bool isKeyDuplicated;

        public static implicit operator SerializedDictionaryKVPProps(KeyValuePair<TKey, TValue> pair) => new(pair.Key, pair.Value);

        public static implicit operator KeyValuePair<TKey, TValue>(SerializedDictionaryKVPProps entry) => new(entry.Key, entry.Value);
    }
}
