namespace Cordon.Tools;

/// <summary>The player could not do or see what the script expected.</summary>
public sealed class PlayerException(string message) : Exception(message);
