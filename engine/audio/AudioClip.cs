namespace Cordon.Engine;

/// <summary>A mono sound at <see cref="Mixer.SampleRate"/>, with samples from -1 to 1.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public string Name { get; } = name;

    public Generated<float[]> Samples { get; } = new(synthesise);
}
