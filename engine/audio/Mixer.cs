namespace Cordon.Engine;

/// <summary>Mixes all that plays into one stereo stream, which the host pulls from any thread.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];

    /// <summary>Raised when a clip starts, also in a headless run.</summary>
    public static event Action<AudioSource, AudioClip>? Started;

    public static float Volume { get; set; } = 1;

    /// <summary>Set by a host that pulls the stream. Until then nothing is kept for mixing.</summary>
    public static bool HasOutput { get; set; }

    /// <summary>Fills a buffer with the next samples, left and right in turn. A paused application is silent.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        if (Application.IsPaused)
            return;

        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.MixInto(stereo);

            Voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref float sample in stereo)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal static Voice Start(AudioSource source, AudioClip clip, bool loop, float volume)
    {
        Started?.Invoke(source, clip);
        var voice = new Voice(source, clip, loop, volume);
        if (HasOutput)
        {
            voice.Follow(Camera.Main?.Transform);
            lock (Gate)
                Voices.Add(voice);
        }

        return voice;
    }

    internal static void FollowScene()
    {
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.Follow(Camera.Main?.Transform);
        }
    }
}
