namespace Cordon.Game;

/// <summary>The entrance door.</summary>
public sealed class GateCheckingCenter : SingleGate;
