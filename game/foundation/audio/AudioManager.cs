/*
 * Holds one AudioSettings object behind the properties, whose setters, except the one for
 * vibration, also pass the value on to a source or the mixer. OnEnable loads the stored settings,
 * and OnDisable and OnQuit write them back, so a setter alone stores nothing. Effects find their
 * clips by SoundID in a table that OnStart fills from m_Sounds; before that, a request for one
 * plays nothing.
 */
namespace Cordon.Game;

/// <summary>Keeps the player's sound settings, and plays the shell's music and effects.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private const string k_AudioSettings = "AudioSettings";
    private const long VibrationMs = 100;

    public AudioSource m_MusicSource = new();
    public AudioSource m_EffectSource = new();
    public float m_MinSoundInterval = 0.1f;
    public List<SoundIDClipPair> m_Sounds = [];

    private readonly Dictionary<SoundID, AudioClip> m_Clips = [];
    private AudioSettings m_AudioSettings = new();
    private double m_LastSoundPlayTime;

    public bool EnableMusic
    {
        get => m_AudioSettings.EnableMusic;
        // The setting means on and the source wants muted, hence the negation: true is kept as
        // true and sets Mute to false.
        set => m_MusicSource.Mute = !(m_AudioSettings.EnableMusic = value);
    }

    public bool EnableSfx
    {
        get => m_AudioSettings.EnableSfx;
        set => m_EffectSource.Mute = !(m_AudioSettings.EnableSfx = value);
    }

    public bool EnableVibrate
    {
        get => m_AudioSettings.EnableVibrate;
        set => m_AudioSettings.EnableVibrate = value;
    }

    public float MasterVolume
    {
        get => m_AudioSettings.MasterVolume;
        set => Mixer.Volume = m_AudioSettings.MasterVolume = value;
    }

    /// <summary>Starts a track, unless one is playing.</summary>
    public static void PlayMusic(SoundID soundID, bool looping = true)
    {
        var source = Instance.m_MusicSource;
        if (source.IsPlaying)
            return;

        source.Clip = Instance.m_Clips.GetValueOrDefault(soundID);
        source.Loop = looping;
        source.Play();
    }

    public static void StopMusic() => Instance.m_MusicSource.Stop();

    public static void PlaySound(SoundID soundID) => Instance.PlayEffect(soundID);

    public static void PlayVibrate()
    {
        if (Instance.EnableVibrate)
            Vibration.Vibrate(VibrationMs);
    }

    /// <summary>
    /// Without a stored record that passes the volume check, 0 to 1 inclusive, the result is a
    /// fresh object: all switches on, volume 1.
    /// </summary>
    public AudioSettings LoadAudioSetting() =>
        StoredRecord.Read(k_AudioSettings, FieldJson.Read<AudioSettings>, static stored => stored.MasterVolume is >= 0 and <= 1)
            ?? new();

    public void SaveAudioSetting() => Preferences.SetString(k_AudioSettings, FieldJson.Write(m_AudioSettings));

    protected override void OnEnable()
    {
        // The values go through the properties so that the mutes and the mixer follow; replacing
        // m_AudioSettings would leave those unchanged.
        var stored = LoadAudioSetting();
        (EnableMusic, EnableSfx, EnableVibrate, MasterVolume) =
            (stored.EnableMusic, stored.EnableSfx, stored.EnableVibrate, stored.MasterVolume);
    }

    /// <summary>
    /// An id may occur only once in m_Sounds, since Add throws on a repeated key.
    /// </summary>
    protected override void OnStart() => m_Sounds.ForEach(pair => m_Clips.Add(pair.m_SoundID, pair.m_AudioClip));

    protected override void OnDisable() => SaveAudioSetting();

    protected override void OnQuit() => SaveAudioSetting();

    private void PlayEffect(SoundID soundID)
    {
        // The gap is shared by all effects, not kept per id: with 0.1, after a sound at 2.00
        // another at 2.05 is dropped and one at 2.15 plays. A dropped request does not restart the
        // gap.
        if (soundID == SoundID.None || !m_Clips.TryGetValue(soundID, out var clip)
            || Time.Game - m_LastSoundPlayTime < m_MinSoundInterval)
            return;

        m_EffectSource.PlayOneShot(clip);
        m_LastSoundPlayTime = Time.Game;
    }

    /// <summary>One line of the clip table.</summary>
    public sealed record SoundIDClipPair(SoundID m_SoundID, AudioClip m_AudioClip)
    {
        public string name => m_SoundID.ToString();
    }
}
