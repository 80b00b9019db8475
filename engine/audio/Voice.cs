namespace Cordon.Engine;

/// <summary>A clip that is being played. The main thread sets its gains and the sound thread mixes it.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loop, float volume)
{
    // A change of gain takes a few milliseconds, because a jump would click.
    private const float Glide = 0.004f;

    private Vector2 wanted;
    private Vector2? gain;
    private int position;

    // A loop begins wherever its end left off, so it fades in. Any other clip begins with its own silent start.
    private int fade = loop ? 0 : Mixer.FadeLength;
    private bool stopped;

    public bool IsOver { get; private set; }

    /// <summary>Fades out, since a loop or a clip that is cut off would end on a click.</summary>
    public void Stop() => stopped = true;

    public void Follow(Transform? listener)
    {
        if (!source.IsRunning)
            Stop();

        bool silent = source.Mute || source.IsAudible?.Invoke() == false;
        wanted = silent ? Vector2.Zero : Placement(listener) * (volume * source.Volume * Mixer.Volume);
    }

    public void MixInto(Span<float> stereo)
    {
        if (!clip.Samples.IsReady)
            return;

        short[] samples = clip.Samples.Value;
        var level = gain ?? wanted;
        for (int index = 0; index < stereo.Length && position < samples.Length; index += 2)
        {
            fade = stopped ? fade - 1 : Math.Min(fade + 1, Mixer.FadeLength);
            if (fade < 0)
                break;

            level += (wanted - level) * Glide;
            float sample = samples[position] * AudioClip.Step * fade / Mixer.FadeLength;
            stereo[index] += sample * level.X;
            stereo[index + 1] += sample * level.Y;
            if (++position == samples.Length && loop)
                position = 0;
        }

        gain = level.LengthSquared() < 1e-10f ? Vector2.Zero : level;
        IsOver = position >= samples.Length || fade < 0;
    }

    private Vector2 Placement(Transform? listener)
    {
        if (listener == null || source.FullVolumeDistance is not { } near)
            return Vector2.One;

        var offset = source.Transform.Position - listener.Position;
        float pan = 0.8f * Vector3.Dot(offset.Normalized(), listener.Right);
        return new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * (near / Math.Max(offset.Length(), near));
    }
}
