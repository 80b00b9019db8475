namespace Cordon.Content;

/// <summary>Makes, combines and finishes buffers of samples.</summary>
internal static class Wave
{
    public const float SampleTime = 1f / Mixer.SampleRate;

    public static float[] Silence(float seconds) => new float[Count(seconds)];

    /// <summary>Asks <paramref name="sample"/> for the value at each moment, in order.</summary>
    public static float[] Render(float seconds, Func<float, float> sample)
    {
        float[] wave = Silence(seconds);
        for (int index = 0; index < wave.Length; index++)
            wave[index] = sample(index * SampleTime);

        return wave;
    }

    /// <summary>Renders a little past the end and blends that into the start, so that the end runs on into the start.</summary>
    public static float[] RenderLoop(float seconds, Func<float, float> sample)
    {
        const float Overlap = 0.5f;

        float[] wave = Render(seconds + Overlap, sample);
        int length = Count(seconds);
        for (int index = 0; index < wave.Length - length; index++)
        {
            var (rising, falling) = MathF.SinCos(index * SampleTime / Overlap * MathF.PI / 2);
            wave[index] = wave[index] * rising + wave[length + index] * falling;
        }

        return wave[..length];
    }

    public static float Noise(this Dice dice) => dice.Range(-1f, 1f);

    /// <summary>The envelope of something struck: silent before time 0, then a quick rise and an exponential fall.</summary>
    public static float Strike(float time, float rise, float fall) =>
        time < 0 ? 0 : Math.Min(time / rise, 1) * MathF.Exp(-time / fall);

    /// <summary>The envelope of something held for <paramref name="length"/> seconds, with smooth ends.</summary>
    public static float Swell(float time, float length, float rise, float fall) =>
        Smooth(time / rise) * Smooth((length - time) / fall);

    public static float Smooth(float share)
    {
        share = Math.Clamp(share, 0, 1);
        return share * share * (3 - 2 * share);
    }

    public static float Sine(float cycles) => MathF.Sin(MathF.Tau * cycles);

    /// <summary>Mixes in another wave. What passes the end comes round to the start, as a loop needs.</summary>
    public static float[] Add(this float[] wave, float[] part, float at, float level = 1)
    {
        int start = Count(at);
        for (int index = 0; index < part.Length; index++)
            wave[(start + index) % wave.Length] += part[index] * level;

        return wave;
    }

    /// <summary>Adds the dull echoes of the yard's walls, and the time that they need to die away.</summary>
    public static float[] Echo(this float[] dry, float tail, float level)
    {
        const float WallCutoff = 2600;
        const float Silent = 0.001f;

        float[] wet = Silence(dry.Length * SampleTime + tail).Add(dry, 0);
        foreach (float gap in (ReadOnlySpan<float>)[0.0231f, 0.0317f, 0.0413f, 0.0539f, 0.0671f, 0.0797f])
        {
            float[] line = Silence(gap);
            float feedback = MathF.Pow(Silent, gap / tail);
            var wall = new Filter();
            for (int index = 0; index < wet.Length; index++)
            {
                ref float slot = ref line[index % line.Length];
                float echo = wall.Low(slot, WallCutoff);
                slot = (index < dry.Length ? dry[index] : 0) + echo * feedback;
                wet[index] += echo * level;
            }
        }

        return wet;
    }

    /// <summary>Scales the wave so that its largest sample is <paramref name="peak"/>.</summary>
    public static float[] Peak(this float[] wave, float peak)
    {
        float scale = peak / wave.Max(Math.Abs);
        return Array.ConvertAll(wave, sample => sample * scale);
    }

    private static int Count(float seconds) => (int)MathF.Round(seconds * Mixer.SampleRate);
}
