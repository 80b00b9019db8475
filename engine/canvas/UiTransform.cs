namespace Cordon.Engine;

/// <summary>A rectangle placed by anchors in its parent's rectangle. Units are those of the canvas, and y is up.</summary>
public sealed class UiTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private int rectVersion = -1;

    internal UiTransform(SceneObject sceneObject) : base(sceneObject)
    {
    }

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors; with the anchors together, its size.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    public Vector2 Size => ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            if (rectVersion != Version)
            {
                var size = Size;
                (rectVersion, field) = (Version, Rect.Between(-Pivot * size, (Vector2.One - Pivot) * size));
            }

            return field;
        }
    }

    /// <summary>The upright box that the rectangle covers on the screen, in pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var box = new Bounds(new Vector3(Rect.Min, 0), new Vector3(Rect.Max, 0)).Transformed(LocalToWorld);
            return Rect.Between(box.Min.AsVector2(), box.Max.AsVector2());
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, 0);
        set => AnchoredPosition = value.AsVector2() - AnchorPoint;
    }

    private Rect ParentRect => (Parent as UiTransform)?.Rect ?? default;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>Pins the rectangle's own <paramref name="anchor"/> point to the same point of its parent, plus an offset.</summary>
    public UiTransform Pin(Vector2 anchor, float x, float y, float width, float height)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        AnchoredPosition = new Vector2(x, y);
        SizeDelta = new Vector2(width, height);
        return this;
    }

    /// <summary>Fills the parent, less the margins.</summary>
    public UiTransform Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, Middle);
        AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        SizeDelta = -new Vector2(left + right, top + bottom);
        return this;
    }

    public bool ContainsScreenPoint(Vector2 point) =>
        ScreenRect.Contains(point) && Rect.Contains(ToLocal(new Vector3(point, 0)).AsVector2());
}
