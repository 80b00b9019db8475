namespace Cordon.Engine;

/// <summary>One texture with every glyph at the sizes drawn so far, and a white corner for plain shapes.</summary>
internal static class GlyphAtlas
{
    private const int Width = 2048;
    private const int Height = 1024;
    private const int WhiteCorner = 4;

    private static readonly Dictionary<(Font Font, int Glyph, float Size, float Shift), Entry> Entries = [];
    private static int shelfX, shelfY, shelfHeight;

    static GlyphAtlas()
    {
        Clear();
    }

    /// <summary>Every pixel is white and only its alpha varies, so a mask holds all of it.</summary>
    public static MaskTexture Texture { get; } = new(Width, Height);

    public static Vector2 WhiteUv => new(WhiteCorner / 2f / Width, WhiteCorner / 2f / Height);

    /// <summary>Counts how often the atlas ran full and began again, which spoils what was painted before.</summary>
    public static int Generation { get; private set; }

    public static Entry Get(Font font, int glyph, float size, float shift)
    {
        if (!Entries.TryGetValue((font, glyph, size, shift), out var entry))
            Entries[(font, glyph, size, shift)] = entry = Add(font.Rasterise(glyph, size, shift));

        return entry;
    }

    private static Entry Add(Coverage coverage)
    {
        if (shelfX + coverage.Width > Width)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (shelfY + coverage.Height > Height)
            Clear();

        for (int y = 0; y < coverage.Height; y++)
        {
            // Blending in display space thins light text on a dark ground, and the power gives the weight back.
            for (int x = 0; x < coverage.Width; x++)
                Texture[shelfX + x, shelfY + y] = (byte)Color.Byte(MathF.Pow(coverage[x, y], 0.85f));
        }

        Texture.MarkChanged(shelfY, coverage.Height);
        var uv = new Rect((float)shelfX / Width, (float)shelfY / Height, (float)coverage.Width / Width, (float)coverage.Height / Height);
        shelfX += coverage.Width;
        shelfHeight = Math.Max(shelfHeight, coverage.Height);
        return new Entry(new Rect(coverage.Left, coverage.Bottom, coverage.Width, coverage.Height), uv);
    }

    private static void Clear()
    {
        Entries.Clear();
        Array.Clear(Texture.Alpha);
        for (int y = 0; y < WhiteCorner; y++)
            Array.Fill(Texture.Alpha, byte.MaxValue, y * Width, WhiteCorner);

        (shelfX, shelfY, shelfHeight) = (WhiteCorner + 1, 0, WhiteCorner + 1);
        Texture.MarkChanged(0, Height);
        Generation++;
    }

    /// <summary>A glyph's pixels from its pen position, and where they lie in the atlas.</summary>
    public readonly record struct Entry(Rect Pixels, Rect Uv);
}
