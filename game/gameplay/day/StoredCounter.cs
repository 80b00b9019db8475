namespace Cordon.Game;

/// <summary>A count that is stored as decimal text under its key.</summary>
internal sealed class StoredCounter(string key)
{
    /// <summary>Leaves room to count on without overflowing.</summary>
    private const int Highest = 1_000_000_000;

    public int Value { get; set; }

    public void Load() => Value = this.GetData<int>(key, Value.ToString(), stored => stored is >= 0 and <= Highest);

    public void Store() => this.SetData(key, Value.ToString());
}
