namespace Cordon.Game;

/// <summary>The player's sound switches, as they are stored.</summary>
public sealed class AudioSettings
{
    public bool EnableMusic = true;
    public bool EnableSfx = true;
    public bool EnableVibrate = true;
    public float MasterVolume = 1;
}
