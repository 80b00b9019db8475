/// <summary>Combines hash codes: <c>HashCode.Of(first).And(second)</c>. It hides the framework's type of the same name.</summary>
public readonly struct HashCode(int value)
{
    private readonly int value = value;

    public static implicit operator int(HashCode hashCode) => hashCode.value;

    public static HashCode Of<T>(T item) => new(GetHashCode(item));

    public static int CombineHashCodes(int h1, int h2) => unchecked(h1 * 33) ^ h2;

    public static int GetHashCode<T>(T item) => item?.GetHashCode() ?? 0;

    public HashCode And<T>(T item) => new(CombineHashCodes(value, GetHashCode(item)));
}
