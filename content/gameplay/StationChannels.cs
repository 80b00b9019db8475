/*
 * Puts the sound manager and its three channels on one object, each channel with an audio source
 * of its own; wind and rain loop, the effects do not.
 */
namespace Cordon.Content;

/// <summary>The sounds that have no place: the weather, and the gates and the shot.</summary>
internal static class StationChannels
{
    public static SoundManager AddTo(SceneObject station)
    {
        var root = station.Child("Sound");
        return root.Add(new SoundManager
        {
            soundCollection = new SoundCollection { soundClip = Clips.All },
            soundHandler =
            {
                [SoundType.WindSound] = Channel(new AudioSource { Loop = true }),
                [SoundType.RainSound] = Channel(new AudioSource { Loop = true }),
                [SoundType.VfxSound] = Channel(new AudioSource()),
            },
        });

        // The inner Add runs first, so the source is already on the object when its handler is
        // made.
        SoundHandler Channel(AudioSource source) => root.Add(new SoundHandler { audioSource = root.Add(source) });
    }
}
