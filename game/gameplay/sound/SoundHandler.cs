/*
 * Holds one audio source, so a new clip replaces the last; SoundManager picks the channel by
 * SoundType.
 */
namespace Cordon.Game;

/// <summary>One sound channel.</summary>
public sealed class SoundHandler : Component
{
    public required AudioSource audioSource;

    public void OnPlaySound(AudioClip? clip)
    {
        audioSource.Clip = clip;
        audioSource.Play();
    }

    public void OnStopSound() => audioSource.Stop();
}
