namespace Cordon.Engine;

/// <summary>One sound channel. It falls silent when its object is switched off.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>Within this distance of the main camera the sound is at full volume; null for one that has no place.</summary>
    public float? FullVolumeDistance { get; init; }

    /// <summary>Asked every frame; while it answers false the channel plays on unheard.</summary>
    public Func<bool>? IsAudible { get; init; }

    public bool IsPlaying => voice is { IsOver: false };

    /// <summary>Plays <see cref="Clip"/> from its start, in place of what the channel played.</summary>
    public void Play()
    {
        Stop();
        if (Clip != null && IsRunning)
            voice = Mixer.Start(this, Clip, Loop, volume: 1);
    }

    /// <summary>Plays a clip once, on top of whatever else plays.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip != null && IsRunning)
            Mixer.Start(this, clip, loop: false, volume);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void OnDisable() => Stop();
}
