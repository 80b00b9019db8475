namespace Cordon.Engine;

/// <summary>Walks the canvases' trees, to lay them out, paint them and find what lies under a pointer.</summary>
public static class Canvases
{
    private static readonly List<Canvas> Topmost = [];
    private static readonly UiPainter Painter = new();

    /// <summary>The graphics that the screen shows now, from the lowest to the highest.</summary>
    public static List<Graphic> ShownGraphics()
    {
        List<Graphic> shown = [];
        foreach (var canvas in Topmost.Where(canvas => canvas.Target == null))
            CollectShown(canvas.SceneObject, shown);

        return shown;
    }

    /// <summary>The highest graphic that takes a press at a point of the screen.</summary>
    /// <param name="seenAlpha">How opaque a part must be to count; fainter ones are passed over as if they were not there.</param>
    /// <param name="passComingIn">Whether a canvas of its own that is still fading in, such as a window's, is passed over too.</param>
    public static Graphic? HitAt(Vector2 point, float seenAlpha = 0, bool passComingIn = false)
    {
        for (int index = Topmost.Count - 1; index >= 0; index--)
        {
            var canvas = Topmost[index];
            if (canvas.Target == null && (canvas.IsSystemOverlay || !Application.IsPaused)
                && HitBelow(canvas.SceneObject, point, 1, seenAlpha, passComingIn) is { } hit)
                return hit;
        }

        return null;
    }

    internal static void Add(Canvas canvas)
    {
        Topmost.Insert(Topmost.FindLastIndex(other => other.SortingOrder <= canvas.SortingOrder) + 1, canvas);
        canvas.Fit();
    }

    internal static void Remove(Canvas canvas) => Topmost.Remove(canvas);

    internal static void Fit() => Topmost.ForEach(static canvas => canvas.Fit());

    /// <summary>Paints the canvases of the screen.</summary>
    internal static void Paint(UiMesh mesh)
    {
        int generation = GlyphAtlas.Generation;
        PaintScreen(mesh);
        if (generation != GlyphAtlas.Generation)
            PaintScreen(mesh);
    }

    /// <summary>The canvases that draw into a texture, each painted afresh, in lists that are reused.</summary>
    internal static void PaintTargets(List<(RenderTarget Target, UiMesh Mesh)> painted)
    {
        painted.Clear();
        foreach (var canvas in Topmost)
        {
            if (canvas.Target == null)
                continue;

            canvas.TargetMesh.Clear();
            PaintCanvas(canvas, canvas.TargetMesh);
            painted.Add((canvas.Target, canvas.TargetMesh));
        }
    }

    private static void PaintScreen(UiMesh mesh)
    {
        mesh.Clear();
        foreach (var canvas in Topmost)
        {
            if (canvas.Target == null)
                PaintCanvas(canvas, mesh);
        }
    }

    private static void PaintCanvas(Canvas canvas, UiMesh mesh)
    {
        Painter.Begin(mesh, canvas.PixelSize, canvas.Scale);
        PaintTree(canvas.SceneObject);
    }

    private static void PaintTree(SceneObject node)
    {
        if (!Enter(node) || node.Find<CanvasGroup>() is { Alpha: <= 0 })
            return;

        var (shade, clip) = (Painter.Shade, Painter.Clip);
        if (node.Find<CanvasGroup>() is { } group)
            Painter.Shade = new Shade(group.Alpha).Under(shade);

        node.Find<Control>()?.ShowState(Painter);
        if (node.Find<Graphic>() is { Enabled: true } graphic)
            graphic.Paint(Painter);
        if (node.Find<RectMask>() != null)
            Painter.ClipTo(node.Ui.Rect);

        var toPixels = Painter.ToPixels;
        foreach (var child in node.Transform.Children)
        {
            if (!child.SceneObject.IsActive)
                continue;

            Painter.ToPixels = PlaceOf(child) * toPixels;
            PaintTree(child.SceneObject);
        }

        (Painter.Shade, Painter.Clip) = (shade, clip);
    }

    private static Matrix3x2 PlaceOf(Transform child)
    {
        var right = Vector3.Transform(Vector3.UnitX, child.LocalRotation) * child.LocalScale.X;
        var up = Vector3.Transform(Vector3.UnitY, child.LocalRotation) * child.LocalScale.Y;
        var position = child.LocalPosition;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
    }

    private static Graphic? HitBelow(SceneObject node, Vector2 point, float alpha, float seenAlpha, bool passComingIn)
    {
        if (!Enter(node) || node.Find<CanvasGroup>() is { BlocksInput: false })
            return null;

        if (node.Find<CanvasGroup>() is { } group && ((alpha *= group.Alpha) < seenAlpha || passComingIn && IsComingIn(node, group)))
            return null;

        var children = node.Transform.Children;
        for (int index = children.Length - 1; index >= 0; index--)
        {
            if (HitBelow(children[index].SceneObject, point, alpha, seenAlpha, passComingIn) is { } hit)
                return hit;
        }

        return node.Find<Graphic>() is { Enabled: true, BlocksInput: true } graphic && node.Ui.ContainsScreenPoint(point) ? graphic : null;
    }

    /// <summary>Whether the group is that of a canvas of its own, such as a window's, and is on its way in.</summary>
    private static bool IsComingIn(SceneObject node, CanvasGroup group) =>
        group.Alpha < 1 && node.Find<Canvas>() != null && Tweens.IsRunning(group);

    private static void CollectShown(SceneObject node, List<Graphic> shown)
    {
        if (!Enter(node) || node.Find<CanvasGroup>() is { Alpha: <= 0 })
            return;

        if (node.Find<Graphic>() is { Enabled: true } graphic)
            shown.Add(graphic);
        foreach (var child in node.Transform.Children)
            CollectShown(child.SceneObject, shown);
    }

    /// <summary>False for a part of the tree that is switched off; otherwise its children are put in their places.</summary>
    private static bool Enter(SceneObject node)
    {
        if (!node.IsActive || node.Find<Canvas>() is { Enabled: false })
            return false;

        node.Find<LayoutGroup>()?.Arrange();
        return true;
    }
}
