namespace Cordon.Engine;

/// <summary>The global generator that the rules draw from. Content and effects use a <see cref="Dice"/> of their own.</summary>
public static class Chance
{
    private static Dice dice = new(0);

    /// <inheritdoc cref="Dice.Value"/>
    public static float Value => dice.Value;

    public static void Reseed(long seed) => dice = new Dice(seed);

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int max) => dice.Range(min, max);

    /// <inheritdoc cref="Dice.Range(float, float)"/>
    public static float Range(float min, float max) => dice.Range(min, max);

    public static Guid NextGuid() => dice.NextGuid();
}
