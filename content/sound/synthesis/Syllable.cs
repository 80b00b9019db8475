namespace Cordon.Content;

/// <summary>One breath of sound that glides from one vowel to another.</summary>
/// <param name="Tune">The pitch at the start, middle and end, in semitones above the speaker's usual one.</param>
internal sealed record Syllable(Vowel From, Vowel To, float Seconds, Vector3 Tune)
{
    /// <summary>The silence after it, in seconds.</summary>
    public float Pause { get; init; } = 0.03f;

    /// <summary>The share of its length, at the start, that is only breath, like an h. At 1 it is a gasp.</summary>
    public float Aspiration { get; init; }

    public float SemitonesAt(float share) => share < 0.5f
        ? float.Lerp(Tune.X, Tune.Y, Wave.Smooth(2 * share))
        : float.Lerp(Tune.Y, Tune.Z, Wave.Smooth(2 * share - 1));
}
