namespace Cordon.Engine;

/// <summary>An asset is missing, has an unknown member or breaks a limit.</summary>
public sealed class AssetException(string message, Exception? cause = null) : Exception(message, cause);
