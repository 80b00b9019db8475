namespace Cordon.Platform;

/// <summary>A Java class or member is missing, or a released handle was used.</summary>
public sealed class JavaException(string message) : Exception(message);
