using Raylib_cs;

namespace Cordon.Desktop;

/// <summary>Writes pictures to PNG files.</summary>
public static class Png
{
    /// <summary>Writes the colours without their alpha, as a screen shows them.</summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    public static unsafe void Write(Bitmap bitmap, string path)
    {
        const uint Solid = 0xFF000000;
        uint[] topDown = new uint[bitmap.Pixels.Length];
        for (int y = 0; y < bitmap.Height; y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
                topDown[y * bitmap.Width + x] = bitmap[x, bitmap.Height - 1 - y] | Solid;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        fixed (uint* pixels = topDown)
        {
            var image = new Raylib_cs.Image
            {
                Data = pixels,
                Width = bitmap.Width,
                Height = bitmap.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            if (!Raylib.ExportImage(image, path))
                throw new IOException($"The picture {path} could not be written.");
        }
    }
}
