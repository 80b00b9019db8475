namespace Cordon.Engine;

/// <summary>
/// Draws the UI objects below it, later siblings on top. The topmost canvas of a tree fills the screen or its target;
/// one further down is a switch that hides its part of the tree without deactivating it.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Among topmost canvases, a higher order is drawn later.</summary>
    public int SortingOrder { get; init; }

    /// <summary>Belongs to the device and not to the game, so it takes input while the application is paused.</summary>
    public bool IsSystemOverlay { get; init; }

    /// <summary>A texture to draw into in place of the screen, one unit to a pixel. Such a canvas takes no input.</summary>
    public RenderTarget? Target { get; init; }

    internal UiMesh TargetMesh => field ??= new UiMesh();

    internal Vector2 PixelSize => Target == null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    internal float Scale => Target == null ? SceneObject.Find<CanvasScaler>()?.Scale ?? CanvasScaler.DefaultScale : 1;

    protected override void OnEnable()
    {
        if (Transform.Parent?.SceneObject.FindInParents<Canvas>() == null)
            Canvases.Add(this);
    }

    protected override void OnDisable() => Canvases.Remove(this);

    internal void Fit()
    {
        var size = PixelSize / Scale;
        SceneObject.Ui.Pin(Anchor.BottomLeft, 0, 0, size.X, size.Y).LocalScale = new Vector3(Scale);
    }
}
