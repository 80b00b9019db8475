namespace Cordon.Engine;

/// <summary>Mixes all that plays into one stereo stream, which the host pulls from any thread.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Every start and stop is faded over this many samples, 10 ms, because a step would click.</summary>
    public const int FadeLength = SampleRate / 100;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static int fade;
    private static volatile bool isSilenced;

    /// <summary>Raised when a clip starts, also in a headless run.</summary>
    public static event Action<AudioSource, AudioClip>? Started;

    public static float Volume { get; set; } = 1;

    /// <summary>Set by a host that pulls the stream, or lets it <see cref="Pass"/> while its device is gone. Until then nothing is kept for mixing.</summary>
    public static bool HasOutput { get; set; }

    /// <summary>Fills a buffer with the next samples, left and right in turn. A paused application fades to silence.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        bool isHeard = !Application.IsPaused && !isSilenced;
        if (!isHeard && fade == 0)
            return;

        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.MixInto(stereo);

            Voices.RemoveAll(static voice => voice.IsOver);
        }

        for (int index = 0; index < stereo.Length; index += 2)
        {
            fade = isHeard ? Math.Min(fade + 1, FadeLength) : Math.Max(fade - 1, 0);
            stereo[index] = Math.Clamp(stereo[index] * fade / FadeLength, -1, 1);
            stereo[index + 1] = Math.Clamp(stereo[index + 1] * fade / FadeLength, -1, 1);
        }
    }

    /// <summary>
    /// Lets this many frames go by unheard, for a host whose device has gone: what plays goes on in time, and fades in
    /// when it is heard again.
    /// </summary>
    public static void Pass(int frames)
    {
        Span<float> unheard = stackalloc float[1024];
        for (; frames > 0; frames -= unheard.Length / 2)
            Mix(unheard[..(2 * Math.Min(frames, unheard.Length / 2))]);

        fade = 0;
    }

    /// <summary>Fades all out for good, for a host that is about to close its stream.</summary>
    public static void Silence() => isSilenced = true;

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
