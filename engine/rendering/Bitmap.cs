namespace Cordon.Engine;

/// <summary>Pixels as <see cref="Color.ToRgba"/> packs them. Row 0 is the bottom, where v is 0.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public uint[] Pixels { get; } = new uint[width * height];

    public ref uint this[int x, int y] => ref Pixels[y * Width + x];

    /// <summary>Paints each pixel from the texture coordinates of its centre.</summary>
    public static Bitmap Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var bitmap = new Bitmap(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                bitmap[x, y] = colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)).ToRgba();
        }

        return bitmap;
    }
}
