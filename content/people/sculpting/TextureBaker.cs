namespace Cordon.Content;

/// <summary>
/// Paints a texture from the points of a mesh that its texels lie on, so that painting needs no thought of unwrapping.
/// </summary>
internal sealed class TextureBaker(int size)
{
    private const int BleedTexels = 6;
    private const float EdgeTolerance = -0.001f;

    private readonly Bitmap bitmap = new(size, size);
    private readonly float[] ranks = new float[size * size];

    /// <summary>Packs an amount of light and a mask. Shaders square the colour again, which is cheaper than true gamma.</summary>
    public static Color Encode(Vector3 albedo, float mask)
    {
        var root = Vector3.SquareRoot(Vector3.Max(albedo, Vector3.Zero));
        return new Color(root.X, root.Y, root.Z, mask);
    }

    /// <param name="rank">Above zero. Where triangles overlap in the texture, the point of the highest rank is painted.</param>
    public void Paint(BodyMesh mesh, Func<Vector3, Color> colorAt, Func<Vector3, float> rank)
    {
        for (int first = 0; first < mesh.Corners.Count; first += 3)
            Paint(mesh.VertexAt(first), mesh.VertexAt(first + 1), mesh.VertexAt(first + 2), colorAt, rank);
    }

    /// <summary>Paints a part of the texture from coordinates that run from 0 to 1 across that part.</summary>
    public void Fill(Rect area, Func<Vector2, Color> colorAt)
    {
        for (int y = (int)(area.Min.Y * size); y < (int)(area.Max.Y * size); y++)
        {
            for (int x = (int)(area.Min.X * size); x < (int)(area.Max.X * size); x++)
                Set(x, y, colorAt((new Vector2(x + 0.5f, y + 0.5f) / size - area.Min) / area.Size), float.MaxValue);
        }
    }

    /// <summary>Spreads the paint outwards, so that filtering never reaches a bare texel.</summary>
    public Bitmap Finish()
    {
        for (int round = 0; round < BleedTexels; round++)
        {
            foreach (int step in (ReadOnlySpan<int>)[1, -1, size, -size])
                Bleed(step);
        }

        return bitmap;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private void Paint(BodyVertex a, BodyVertex b, BodyVertex c, Func<Vector3, Color> colorAt, Func<Vector3, float> rank)
    {
        Vector2 origin = a.Uv * size, toB = (b.Uv - a.Uv) * size, toC = (c.Uv - a.Uv) * size;
        float area = Cross(toB, toC);
        if (MathF.Abs(area) < 1e-4f)
            return;

        var low = Vector2.Max(origin + Vector2.Min(Vector2.Zero, Vector2.Min(toB, toC)), Vector2.Zero);
        var high = Vector2.Min(origin + Vector2.Max(Vector2.Zero, Vector2.Max(toB, toC)), new Vector2(size - 1));
        for (int y = (int)low.Y; y <= (int)high.Y; y++)
        {
            for (int x = (int)low.X; x <= (int)high.X; x++)
            {
                var texel = new Vector2(x + 0.5f, y + 0.5f) - origin;
                float shareB = Cross(texel, toC) / area, shareC = Cross(toB, texel) / area;
                if (shareB < EdgeTolerance || shareC < EdgeTolerance || 1 - shareB - shareC < EdgeTolerance)
                    continue;

                var point = a.Position + (b.Position - a.Position) * shareB + (c.Position - a.Position) * shareC;
                if (rank(point) is var place && place > ranks[y * size + x])
                    Set(x, y, colorAt(point), place);
            }
        }
    }

    private void Set(int x, int y, Color color, float rank) => (bitmap[x, y], ranks[y * size + x]) = (color.ToRgba(), rank);

    private void Bleed(int step)
    {
        // Walking towards the source means that no texel is filled from one that this sweep has filled.
        int direction = Math.Sign(step), count = ranks.Length - Math.Abs(step);
        for (int texel = step > 0 ? 0 : ranks.Length - 1; count-- > 0; texel += direction)
        {
            if (ranks[texel] == 0 && ranks[texel + step] > 0)
                (bitmap.Pixels[texel], ranks[texel]) = (bitmap.Pixels[texel + step], ranks[texel + step]);
        }
    }
}
