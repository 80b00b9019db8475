namespace Cordon.Game;

/// <summary>One post of an event.</summary>
public sealed record EventHistory<T>(Component? Sender, T Value);
