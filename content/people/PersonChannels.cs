/*
 * Gives a person a SoundManager with a looping channel for steps and one for the voice that plays
 * a clip once.
 */
namespace Cordon.Content;

/// <summary>The footsteps and the voice of someone who walks about.</summary>
internal static class PersonChannels
{
    public static SoundManager AddTo(SceneObject person) => person.Add(new SoundManager
    {
        soundCollection = new SoundCollection { soundClip = Clips.All },
        soundHandler = { [SoundType.FootStepSound] = Channel(person, loop: true),
        [SoundType.VoiceSound] = Channel(person, loop: false) },
    });

    /// <summary>
    /// Each call adds a source of its own, so the voice can sound while the steps loop.
    /// </summary>
    private static SoundHandler Channel(SceneObject person, bool loop) =>
        person.Add(new SoundHandler { audioSource = person.Add(new AudioSource { Loop = loop, FullVolumeDistance = 3 }) });
}
