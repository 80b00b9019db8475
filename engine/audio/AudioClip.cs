namespace Cordon.Engine;

/// <summary>A mono sound at <see cref="Mixer.SampleRate"/>, kept in 16 bits a sample, as a sound file holds it.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    /// <summary>The level of one step of a stored sample, on a scale where the loudest level is 1.</summary>
    public const float Step = 1f / 32768;

    public string Name { get; } = name;

    /// <summary>In steps of <see cref="Step"/>: half the memory of levels kept as floats, with its noise 96 dB down.</summary>
    public Generated<short[]> Samples { get; } = new(() => Store(synthesise()));

    private static short[] Store(float[] levels)
    {
        var samples = new short[levels.Length];
        for (int index = 0; index < levels.Length; index++)
            samples[index] = (short)Math.Clamp(MathF.Round(levels[index] / Step), short.MinValue, short.MaxValue);

        return samples;
    }
}
