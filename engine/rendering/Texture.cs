namespace Cordon.Engine;

/// <summary>A picture that materials and sprites sample. Its values reach the shader as they are stored.</summary>
public abstract class Texture
{
    public bool Repeats { get; init; }

    public bool HasMipmaps { get; init; }
}

/// <summary>A texture whose pixels are made by code.</summary>
public sealed class BitmapTexture : Texture
{
    public BitmapTexture(Generated<Bitmap> bitmap)
    {
        Bitmap = bitmap;
        Upcoming.Textures.Announce(this);
    }

    public BitmapTexture(Func<Bitmap> paint) : this(new Generated<Bitmap>(paint))
    {
        IsFinal = true;
    }

    public static BitmapTexture White { get; } = new(new Generated<Bitmap>(Engine.Bitmap.Paint(1, 1, static _ => Color.White)));

    public Generated<Bitmap> Bitmap { get; }

    /// <summary>True when the pixels are painted once, so that the renderer's copy is all that is needed of them.</summary>
    public bool IsFinal { get; }
}

/// <summary>
/// A texture that is white everywhere, with one byte per pixel for its alpha. It takes a quarter of the memory of a
/// bitmap, here and in the driver. Row 0 is the bottom, and the pixels may be repainted at any time.
/// </summary>
public sealed class MaskTexture(int width, int height) : Texture
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Alpha { get; } = new byte[width * height];

    public ref byte this[int x, int y] => ref Alpha[y * Width + x];

    /// <summary>The rows that were repainted since the renderer last looked, which resets this.</summary>
    public Range? ChangedRows { get; set; }

    public void MarkChanged(int firstRow, int rowCount) => ChangedRows = ChangedRows is { } rows
        ? Math.Min(rows.Start.Value, firstRow)..Math.Max(rows.End.Value, firstRow + rowCount)
        : firstRow..(firstRow + rowCount);
}

/// <summary>A texture that a camera or a canvas draws into, before the screen is drawn.</summary>
public sealed class RenderTarget(int width, int height) : Texture
{
    public int Width { get; } = width;

    public int Height { get; } = height;
}
