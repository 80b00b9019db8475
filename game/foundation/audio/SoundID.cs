namespace Cordon.Game;

/// <summary>The sounds that <see cref="AudioManager"/> can play.</summary>
public enum SoundID
{
    None,
}
