/*
 * Builds shapes as triangles in the painter's current mesh. A rounded shape consists of contours,
 * rings of vertices at different offsets from one edge: Fill covers the inside of a ring and Join
 * the band between two, and a band one pixel wide that runs to zero alpha makes the soft edge.
 * Join pairs vertices by index, so its rings must match in count and order. ToPixels, Shade and
 * Clip take effect as vertices and triangles are added, so set them before drawing.
 */
namespace Cordon.Engine;

public sealed partial class UiPainter
{
    /// <summary>Edges fade over one pixel, half of it on either side of the true line.</summary>
    private float HalfPixel => 0.5f / pixelsPerUnit;

    /// <summary>A sharp rectangle with a colour in each corner.</summary>
    public void Gradient(Rect rect, Color bottomLeft, Color topLeft, Color topRight, Color bottomRight)
    {
        int first = Plain(rect.Min, bottomLeft);
        Plain(new Vector2(rect.X, rect.Max.Y), topLeft);
        Plain(rect.Max, topRight);
        Plain(new Vector2(rect.Max.X, rect.Y), bottomRight);
        Quad(GlyphAtlas.Texture, first, first + 1, first + 2, first + 3);
    }

    /// <summary>A rounded rectangle that shades from its top colour to its bottom one.</summary>
    public void Box(Rect rect, float radius, Color top, Color? bottom = null)
    {
        var box = RoundedBox(rect, radius);
        int inner = Contour(box, -HalfPixel, top, bottom ?? top);
        Fill(inner, box.PointCount);
        Join(inner, Contour(box, HalfPixel, top.WithAlpha(0), (bottom ?? top).WithAlpha(0)), box.PointCount);
    }

    /// <summary>A line along the inside of a rounded rectangle.</summary>
    public void Frame(Rect rect, float radius, float width, Color color)
    {
        var box = RoundedBox(rect, radius);
        var clear = color.WithAlpha(0);
        // At least one pixel, or the two solid contours below would swap places. At exactly one
        // pixel they coincide and only the fades remain.
        width = Math.Max(width, 2 * HalfPixel);
        int last = Contour(box, HalfPixel, clear, clear);
        last = Join(last, Contour(box, -HalfPixel, color, color), box.PointCount);
        last = Join(last, Contour(box, HalfPixel - width, color, color), box.PointCount);
        Join(last, Contour(box, -HalfPixel - width, clear, clear), box.PointCount);
    }

    /// <summary>A shadow or a glow that fades outwards from a rounded rectangle's edge.</summary>
    public void Halo(Rect rect, float radius, float reach, Color color)
    {
        const int Bands = 4;

        var box = RoundedBox(rect, radius, reach);
        int last = Contour(box, -HalfPixel, color, color);
        for (int band = 1; band <= Bands; band++)
        {
            // Alpha falls with the square of what is left: 0.56, 0.25, 0.06 and 0 of the colour's
            // own at each quarter of the reach.
            float left = 1 - (float)band / Bands;
            var faded = color.WithAlpha(color.A * left * left);
            last = Join(last, Contour(box, reach * (1 - left), faded, faded), box.PointCount);
        }
    }

    public void Disc(Vector2 center, float radius, Color top, Color? bottom = null) =>
        Box(Rect.Around(center, new Vector2(2 * radius)), radius, top, bottom);

    /// <summary>
    /// Lays a box along the x axis and turns it into place. It sticks out half the width beyond
    /// both ends, which gives round caps; when the ends coincide, a disc remains.
    /// </summary>
    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        var own = ToPixels;
        ToPixels = Matrix3x2.CreateRotation(MathF.Atan2(to.Y - from.Y, to.X - from.X)) * Matrix3x2.CreateTranslation(from) * own;
        Box(new Rect(-width / 2, -width / 2, Vector2.Distance(from, to) + width, width), width / 2, color);
        ToPixels = own;
    }

    /// <summary>A polygon, its points counter-clockwise and all in sight of the first.</summary>
    public void Polygon(ReadOnlySpan<Vector2> points, Color color)
    {
        int inner = mesh.Vertices.Count;
        for (int side = -1; side <= 1; side += 2)
        {
            for (int index = 0; index < points.Length; index++)
            {
                // Neighbouring points must differ, since a zero vector normalizes to NaN.
                var along = Vector2.Normalize(points[index] - points[(index + points.Length - 1) % points.Length])
                    + Vector2.Normalize(points[(index + 1) % points.Length] - points[index]);
                // At a right angle the squared length is 2 and the step 1.41 long, which moves
                // both edges by exactly 1. The floor of 0.5 keeps the step within 2.83 at sharp
                // points.
                var outward = new Vector2(along.Y, -along.X) * (2 / Math.Max(along.LengthSquared(), 0.5f));
                Plain(points[index] + outward * (side * HalfPixel), side < 0 ? color : color.WithAlpha(0));
            }
        }

        Fill(inner, points.Length);
        Join(inner, inner + points.Length, points.Length);
    }

    private Rounded RoundedBox(Rect rect, float radius, float reach = 0)
    {
        radius = Math.Max(Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2), 0);
        // Steps grow with the root of the largest radius in pixels: 16 gives 6 steps a corner, 28
        // points in all.
        return new Rounded(rect, radius, Math.Clamp((int)(1.5f * MathF.Sqrt((radius + reach) * pixelsPerUnit)), 1, 32));
    }

    /// <summary>Adds the corners of a box's edge, moved outwards by an offset, and returns the first one's number.</summary>
    private int Contour(Rounded box, float offset, Color top, Color bottom)
    {
        int first = mesh.Vertices.Count;
        // When an inward offset exceeds the radius, the corner turns sharp and its centre moves in
        // with the edge; otherwise the centre stays put.
        float radius = Math.Max(box.Radius + offset, 0);
        var centers = box.Rect.Inflate(offset - radius);
        // Counter-clockwise from the top right, a quarter turn each. The straight sides run from
        // one arc's last point to the next one's first.
        for (int corner = 0; corner < 4; corner++)
        {
            var center = new Vector2(corner is 0 or 3 ? centers.Max.X : centers.X, corner < 2 ? centers.Max.Y : centers.Y);
            for (int step = 0; step <= box.CornerSteps; step++)
            {
                var (sin, cos) = float.SinCosPi((corner + (float)step / box.CornerSteps) / 2);
                var point = center + new Vector2(cos, sin) * radius;
                Plain(point, top == bottom ? top : Color.Lerp(bottom, top, (point.Y - box.Rect.Y) / box.Rect.Height));
            }
        }

        return first;
    }

    /// <summary>
    /// Shapes use the glyph atlas too, so that they can share a batch with text under the same
    /// clip.
    /// </summary>
    private int Plain(Vector2 point, Color color) => Vertex(point, GlyphAtlas.WhiteUv, color);

    private void Fill(int first, int count)
    {
        for (int index = 2; index < count; index++)
            Triangle(GlyphAtlas.Texture, first, first + index - 1, first + index);
    }

    /// <summary>Fills the band between two contours and returns the second.</summary>
    private int Join(int from, int to, int count)
    {
        for (int index = 0; index < count; index++)
            Quad(GlyphAtlas.Texture, from + index, to + index, to + (index + 1) % count, from + (index + 1) % count);

        return to;
    }

    private readonly record struct Rounded(Rect Rect, float Radius, int CornerSteps)
    {
        public int PointCount => 4 * (CornerSteps + 1);
    }
}
