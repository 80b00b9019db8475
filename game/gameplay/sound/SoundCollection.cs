namespace Cordon.Game;

/// <summary>The clip of each sound name.</summary>
public sealed class SoundCollection : ConfigAsset
{
    public SerializableDictionary<SoundName, AudioClip> soundClip = [];

    public AudioClip? GetAudioClip(SoundName name) => soundClip[name];
}
