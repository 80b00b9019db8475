using Raylib = Raylib_cs.Raylib;

namespace Cordon.Tests;

/// <summary>A look at the screen. Places count from the bottom left, as in the engine.</summary>
internal sealed class Picture(Bitmap bitmap)
{
    private const int VisibleDifference = 24;

    public static Rect Whole => new(0, 0, VirtualDisplay.Width, VirtualDisplay.Height);

    public Bitmap Bitmap { get; } = bitmap;

    public static Picture Load(string path)
    {
        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.None);
        var image = Raylib.LoadImage(path);
        var bitmap = Bitmap.Paint(image.Width, image.Height, uv =>
        {
            var pixel = Raylib.GetImageColor(image, (int)(uv.X * image.Width), (int)((1 - uv.Y) * image.Height));
            return Color.Hex(pixel.R << 16 | pixel.G << 8 | pixel.B);
        });
        Raylib.UnloadImage(image);
        return new Picture(bitmap);
    }

    /// <summary>The share of an area's pixels that look like a colour.</summary>
    public double ShareOf(Color color, Rect area, int tolerance = VisibleDifference) =>
        ShareWhere(area, (x, y) => IsAlike(Bitmap[x, y], color.ToRgba(), tolerance));

    /// <summary>The share of an area's pixels that look different in another picture.</summary>
    public double ChangeFrom(Picture other, Rect area) => ShareWhere(area, (x, y) => !IsAlike(Bitmap[x, y], other.Bitmap[x, y]));

    private static bool IsAlike(uint first, uint second, int tolerance = VisibleDifference) =>
        Math.Abs((byte)first - (byte)second) + Math.Abs((byte)(first >> 8) - (byte)(second >> 8))
        + Math.Abs((byte)(first >> 16) - (byte)(second >> 16)) < tolerance;

    private static double ShareWhere(Rect area, Func<int, int, bool> holds) => Enumerable.Range((int)area.Y, (int)area.Height)
        .Average(y => Enumerable.Range((int)area.X, (int)area.Width).Count(x => holds(x, y)) / area.Width);
}
