namespace Cordon.Game;

/// <summary>A person's voice lines: on arrival, when sent away in fear, and when let through. None may be empty.</summary>
public readonly struct HumanVoiceData
{
    public required SoundName[] Voices { get; init; }
    public required SoundName[] scareVoices { get; init; }
    public required SoundName[] safeZoneVoices { get; init; }
}
