namespace QuellorSDK._Scripts;

/// <summary>Draws the index of an item by the weight that a selector gives it.</summary>
public sealed class MagicBag<T>(T[] sources, Func<T, float> selector)
{
    private readonly RandomMagicBag _bag = new([.. sources.Select(selector)]);

    public int Take() => _bag.Take();
}
