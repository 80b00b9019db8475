namespace Cordon.Game;

/// <summary>The sound channels of one person, of the escort or of the station.</summary>
public sealed class SoundManager : Component
{
    public SerializableDictionary<SoundType, SoundHandler> soundHandler = [];
    public required SoundCollection soundCollection;

    /// <summary>Plays a clip in place of whatever the channel played.</summary>
    public void OnPlaySound(SoundType type, AudioClip? clip) => soundHandler[type].OnPlaySound(clip);

    public void OnPlaySound(SoundType type, SoundName name) => OnPlaySound(type, GetAudioClip(name));

    public void OnStopSound(SoundType type) => soundHandler[type].OnStopSound();

    public AudioClip? GetAudioClip(SoundName name) => soundCollection.GetAudioClip(name);
}
