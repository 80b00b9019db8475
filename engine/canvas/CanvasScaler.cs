namespace Cordon.Engine;

/// <summary>Scales a screen canvas so that its reference size just fits the window. A canvas without one uses the default.</summary>
public sealed class CanvasScaler : Component
{
    public static readonly Vector2 DefaultSize = new(1280, 720);

    public Vector2 ReferenceSize { get; init; } = DefaultSize;

    public float Scale => ScaleFor(ReferenceSize);

    public static float DefaultScale => ScaleFor(DefaultSize);

    private static float ScaleFor(Vector2 reference) => Math.Min(Screen.Width / reference.X, Screen.Height / reference.Y);
}
