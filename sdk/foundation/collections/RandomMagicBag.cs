namespace QuellorSDK._Scripts;

/// <summary>Draws an index by weight. Building one seeds the global generator anew from the clock.</summary>
public sealed class RandomMagicBag
{
    private readonly float[] _weights;
    private readonly float[] _cumulativeWeights;
    private readonly float _totalWeight;

    public RandomMagicBag(float[] weights)
    {
        Chance.Reseed((int)new DateTimeOffset(Time.UtcNow).ToUnixTimeMilliseconds());
        _weights = weights;
        _cumulativeWeights = new float[weights.Length];
        for (int index = 0; index < weights.Length; index++)
            _cumulativeWeights[index] = _totalWeight += weights[index];
    }

    /// <summary>The drawn index, or -1 when there are no weights.</summary>
    public int Take() => IndexOf(Chance.Range(0f, _totalWeight));

    internal int IndexOf(float draw)
    {
        int low = 0;
        int high = _weights.Length - 1;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (draw > _cumulativeWeights[middle])
                low = middle + 1;
            else if (draw >= (middle == 0 ? 0 : _cumulativeWeights[middle - 1]))
                return middle;
            else
                high = middle;
        }

        return _weights.Length - 1;
    }
}
