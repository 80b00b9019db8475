namespace Cordon.Game;

/// <summary>The sound channels. Each plays one clip at a time.</summary>
public enum SoundType
{
    FootStepSound,
    UISound,
    VfxSound,
    WindSound,
    VoiceSound,
    RainSound,
}
