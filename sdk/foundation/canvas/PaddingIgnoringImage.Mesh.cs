/*
 * Fits the sprite to the rectangle as vertices and triangles and hands them to the painter. Paint
 * rebuilds them only when builtFor differs from the current rectangle, so a change that affects
 * the mesh has to set builtFor to null. The mesh is a plain quad or the sprite's own, both placed
 * in the area from GetDrawingDimensions.
 */
namespace Cordon.Sdk;

public sealed partial class PaddingIgnoringImage
{
    private static readonly int[] QuadTriangles = [0, 1, 2, 2, 3, 0];

    private (Vector2 Position, Vector2 Uv)[] vertices = [];
    private int[] triangles = [];
    private Texture? texture;

    /// <summary>The rectangle that the mesh was built for; null when it has to be rebuilt.</summary>
    private Rect? builtFor;

    protected override void Paint(UiPainter painter)
    {
        if (builtFor != Ui.Rect)
            OnPopulateMesh();
        // The rectangle is already noted in builtFor by now, so a texture that arrives later is
        // picked up only once UnTrackImage clears it.
        if (texture == null)
            return;

        int first = 0;
        // Taking index off each returned number leads back to the first vertex: 12, 13 and 14 all
        // give 12. The triangle indices rely on that base.
        for (int index = 0; index < vertices.Length; index++)
            first = painter.Vertex(vertices[index].Position, vertices[index].Uv, Color) - index;
        for (int index = 0; index + 2 < triangles.Length; index += 3)
            painter.Triangle(texture, first + triangles[index], first + triangles[index + 1], first + triangles[index + 2]);
    }

    private static (Vector2, Vector2)[] Quad(Rect area, Rect uv) =>
    [
        (area.Min, uv.Min),
        (new Vector2(area.X, area.Max.Y), new Vector2(uv.X, uv.Max.Y)),
        (area.Max, uv.Max),
        (new Vector2(area.Max.X, area.Y), new Vector2(uv.Max.X, uv.Y)),
    ];

    private void OnPopulateMesh()
    {
        (builtFor, texture) = (Ui.Rect, mainTexture);
        var area = GetDrawingDimensions();
        if (sprite == null || !useSpriteMesh)
        {
            (vertices, triangles) = (Quad(area, sprite?.Uv ?? default), QuadTriangles);
            return;
        }

        var scale = area.Size / (sprite.TrimmedSize / sprite.PixelsPerUnit);
        // With Ui.Pivot 0.5, a sprite pivot of 60, a margin of 10 and a trimmed width of 100, this
        // is 0.5 - 50 / 100 = 0, so nothing shifts.
        var offset = area.Size * (Ui.Pivot - (sprite.Pivot - sprite.PaddingMin) / sprite.TrimmedSize);
        vertices = Array.ConvertAll(sprite.Vertices, vertex => (vertex.Position * scale - offset, vertex.Uv));
        triangles = sprite.Triangles;
    }

    private Rect GetDrawingDimensions()
    {
        var (whole, trimmed) = (Ui.Rect, sprite?.TrimmedSize ?? Vector2.Zero);
        if (!preserveAspect || trimmed == Vector2.Zero)
            return whole;

        // A square sprite in 200 by 100 becomes 100 by 100, and a pivot of 0.5 moves its corner by
        // 50.
        float aspect = trimmed.X / trimmed.Y;
        var size = aspect > whole.Width / whole.Height
            ? new Vector2(whole.Width, whole.Width / aspect)
            : new Vector2(whole.Height * aspect, whole.Height);
        var corner = whole.Min + (whole.Size - size) * Ui.Pivot;
        return Rect.Between(corner, corner + size);
    }
}
