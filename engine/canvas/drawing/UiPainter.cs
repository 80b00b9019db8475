namespace Cordon.Engine;

/// <summary>Turns shapes in a UI object's own space into smooth-edged triangles.</summary>
public sealed partial class UiPainter
{
    private const int LargestGlyph = 480;
    private const int LargestShiftedGlyph = 40;
    private const int ShiftsPerPixel = 3;

    private UiMesh mesh = new();
    private float pixelsPerUnit = 1;

    internal UiPainter()
    {
    }

    /// <summary>From the space being painted to pixels. Whoever changes it puts it back.</summary>
    public Matrix3x2 ToPixels { get; set; }

    internal Rect Clip { get; set; }

    internal Shade Shade { get; set; }

    /// <summary>A picture over a rectangle; by default the whole of it.</summary>
    public void Picture(Texture texture, Rect rect, Color color, Rect? part = null)
    {
        var uv = part ?? new Rect(0, 0, 1, 1);
        int first = Vertex(rect.Min, uv.Min, color);
        Vertex(new Vector2(rect.X, rect.Max.Y), new Vector2(uv.X, uv.Max.Y), color);
        Vertex(rect.Max, uv.Max, color);
        Vertex(new Vector2(rect.Max.X, rect.Y), new Vector2(uv.Max.X, uv.Y), color);
        Quad(texture, first, first + 1, first + 2, first + 3);
    }

    /// <summary>A glyph with its pen at a point of the baseline.</summary>
    public void Glyph(Font font, int glyph, float size, Vector2 pen, Color color)
    {
        // Rasterised for the canvas's scale and not the object's, or an animation would fill the atlas with sizes.
        float pixels = Math.Clamp(MathF.Round(size * pixelsPerUnit * 4) / 4, 1, LargestGlyph), shift = 0;
        var own = ToPixels;
        if (own.M12 == 0 && Math.Abs(own.M11 - pixelsPerUnit) + Math.Abs(own.M22 - pixelsPerUnit) < 1e-4f && pixels < LargestGlyph)
        {
            var at = Vector2.Transform(pen, own);
            shift = pixels < LargestShiftedGlyph ? MathF.Floor((at.X - MathF.Floor(at.X)) * ShiftsPerPixel) / ShiftsPerPixel : 0;
            ToPixels = Matrix3x2.CreateTranslation(MathF.Floor(at.X), MathF.Round(at.Y));
        }
        else
        {
            ToPixels = Matrix3x2.CreateScale(size / pixels) * Matrix3x2.CreateTranslation(pen) * own;
        }

        var entry = GlyphAtlas.Get(font, glyph, pixels, shift);
        Picture(GlyphAtlas.Texture, entry.Pixels, color, entry.Uv);
        ToPixels = own;
    }

    /// <summary>Adds a corner for <see cref="Triangle"/> and returns its number.</summary>
    public int Vertex(Vector2 point, Vector2 uv, Color color)
    {
        mesh.Vertices.Add(new UiVertex(Vector2.Transform(point, ToPixels), uv, Shade.Apply(color).ToRgba()));
        return mesh.Vertices.Count - 1;
    }

    public void Triangle(Texture texture, int a, int b, int c)
    {
        if (mesh.Batches is [.., var last] && last.Texture == texture && last.Clip == Clip)
            mesh.Batches[^1] = last with { IndexCount = last.IndexCount + 3 };
        else
            mesh.Batches.Add(new UiBatch(texture, Clip, mesh.Indices.Count, 3));

        mesh.Indices.Add(a);
        mesh.Indices.Add(b);
        mesh.Indices.Add(c);
    }

    internal void Begin(UiMesh target, Vector2 pixelSize, float scale)
    {
        (mesh, pixelsPerUnit) = (target, scale);
        ToPixels = Matrix3x2.CreateScale(scale);
        Clip = Rect.Between(Vector2.Zero, pixelSize);
        Shade = Shade.None;
    }

    internal void ClipTo(Rect rect) =>
        Clip = Clip.Intersect(Rect.Between(Vector2.Transform(rect.Min, ToPixels), Vector2.Transform(rect.Max, ToPixels)));

    private void Quad(Texture texture, int a, int b, int c, int d)
    {
        Triangle(texture, a, b, c);
        Triangle(texture, c, d, a);
    }
}
