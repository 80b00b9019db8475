namespace Cordon.Game;

/// <summary>Reserved for shortcuts in the race. There are none.</summary>
public sealed class RaceShortcut;
