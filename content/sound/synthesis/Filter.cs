namespace Cordon.Content;

/// <summary>A two-pole filter whose frequency may change from one sample to the next.</summary>
internal sealed class Filter
{
    private float low;
    private float band;

    public float Low(float input, float hertz, float resonance = 0.7f) => Step(input, hertz, resonance).Low;

    public float High(float input, float hertz, float resonance = 0.7f) => Step(input, hertz, resonance).High;

    /// <summary>Passes <paramref name="hertz"/> at full level, in a band that narrows as the resonance grows.</summary>
    public float Band(float input, float hertz, float resonance) => Step(input, hertz, resonance).Band / resonance;

    // A state-variable filter with trapezoidal integrators, which stays stable however fast it is swept.
    private (float Low, float Band, float High) Step(float input, float hertz, float resonance)
    {
        float gain = MathF.Tan(MathF.PI * hertz / Mixer.SampleRate);
        float damping = 1 / resonance;
        float highOut = (input - (damping + gain) * band - low) / (1 + gain * (gain + damping));
        float bandOut = gain * highOut + band;
        float lowOut = gain * bandOut + low;
        band = gain * highOut + bandOut;
        low = gain * bandOut + lowOut;
        return (lowOut, bandOut, highOut);
    }
}
