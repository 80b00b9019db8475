namespace Cordon.Engine;

/// <summary>A small seeded generator whose draws are unrelated even for neighbouring seeds (SplitMix64).</summary>
public sealed class Dice(long seed)
{
    private ulong state = Scramble((ulong)seed);

    /// <summary>A draw from 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>A draw from min up to but not including max; min itself when the two are equal.</summary>
    public int Range(int min, int max) =>
        min == max ? min : (int)(min + (long)(Next() >> 1) % ((long)max - min) * Math.Sign((long)max - min));

    /// <summary>A draw from min to max, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public Guid NextGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        BitConverter.TryWriteBytes(bytes, Next());
        BitConverter.TryWriteBytes(bytes[8..], Next());
        return new Guid(bytes);
    }

    private ulong Next() => Scramble(state += 0x9E3779B97F4A7C15);

    private static ulong Scramble(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
