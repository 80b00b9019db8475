namespace Cordon.Sdk;

/// <summary>One native-overlay placement.</summary>
public sealed class QuellorNativeOverlayInfo
{
    public QuellorMRECPosition pos;
    public required NativeOverlayComponent comp;

    /// <summary>Whether its last load brought an ad.</summary>
    public bool loaded;
}
