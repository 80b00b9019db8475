namespace Cordon.Engine;

/// <summary>The direction in which a layout group lines its children up.</summary>
public enum LayoutAxis
{
    Horizontal,
    Vertical,
}

/// <summary>Lines up the active children, at their own sizes, from left to right or from top to bottom.</summary>
public sealed class LayoutGroup(LayoutAxis axis, float spacing) : Component
{
    /// <summary>Where the line of children lies in the rectangle, as an <see cref="Anchor"/>.</summary>
    public Vector2 ChildAlignment { get; set; } = Anchor.Center;

    internal void Arrange()
    {
        var direction = axis == LayoutAxis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;
        var along = Vector2.Abs(direction);
        float length = -spacing;
        foreach (var child in Transform.Children)
        {
            if (child is UiTransform { SceneObject.IsActiveSelf: true } member)
                length += Vector2.Dot(member.SizeDelta, along) + spacing;
        }

        float alignment = axis == LayoutAxis.Horizontal ? ChildAlignment.X : 1 - ChildAlignment.Y;
        float pen = -length * alignment;
        foreach (var child in Transform.Children)
        {
            if (child is not UiTransform { SceneObject.IsActiveSelf: true } member)
                continue;

            float size = Vector2.Dot(member.SizeDelta, along);
            member.AnchorMin = member.AnchorMax = member.Pivot = ChildAlignment;
            member.AnchoredPosition = direction * (pen + size * alignment);
            pen += size + spacing;
        }
    }
}
