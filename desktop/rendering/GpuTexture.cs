/*
 * Mirrors engine textures in the driver, one copy per texture, created through the cache at first
 * use. Bind is the way to read a texture and DrawTo the way to render into one. They share the
 * stale flag: whatever changes the pixels sets it, and the next Bind rebuilds the mipmaps once,
 * however many changes came before. Only masks are watched for changed rows; a bitmap's pixels are
 * sent just once.
 */
using Silk.NET.OpenGL;
using static Cordon.Desktop.Graphics;
using Texture = Cordon.Engine.Texture;

namespace Cordon.Desktop;

/// <summary>A texture in the driver's memory.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;
    private const float Anisotropy = 8;

    private static readonly GpuCache<Texture, GpuTexture> Cache = new(static texture => new GpuTexture(texture));

    private readonly uint handle = Gl.GenTexture();
    /// <summary>
    /// Set only for a RenderTarget, which is why DrawTo may rely on it.
    /// </summary>
    private readonly Surface? surface;
    private bool hasStaleMipmaps;

    private GpuTexture(Texture texture)
    {
        Gl.BindTexture(Flat, handle);
        SetSampling(texture.Repeats, texture.HasMipmaps);
        // Only level 0 is filled below, and a texture read with mipmaps is incomplete until the
        // others exist, so the first Bind has to generate them.
        hasStaleMipmaps = true;
        if (texture is BitmapTexture painted)
        {
            var bitmap = painted.Bitmap.Value;
            fixed (uint* pixels = bitmap.Pixels)
                Allocate(bitmap.Width, bitmap.Height, pixels);
        }
        else if (texture is MaskTexture mask)
        {
            // The whole mask is uploaded now, so Bind, which looks at ChangedRows after the cache
            // lookup, does not send the same rows again.
            mask.ChangedRows = null;
            AllocateMask(mask);
        }
        else if (texture is RenderTarget target)
        {
            // Null pixels reserve the memory without filling it.
            Allocate(target.Width, target.Height, null);
            surface = Surface.Around(handle, target.Width, target.Height);
        }
    }

    /// <summary>Binds a texture as it is now: uploaded if it is new, and brought up to date if it has changed.</summary>
    public static void Bind(Texture texture, int unit)
    {
        // The unit is chosen before the lookup, because a first upload binds its texture too and
        // would otherwise displace the one on whichever unit was active.
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var copy = Cache[texture];
        // Needed even after the lookup, since a copy found in the cache has not been bound by it.
        Gl.BindTexture(Flat, copy.handle);
        if (texture is MaskTexture { ChangedRows: { } rows } mask)
        {
            mask.ChangedRows = null;
            copy.Repaint(mask, rows);
        }

        if (copy.hasStaleMipmaps && texture.HasMipmaps)
            Gl.GenerateMipmap(Flat);

        copy.hasStaleMipmaps = false;
    }

    /// <summary>Makes a texture the place that is drawn to.</summary>
    public static Surface DrawTo(RenderTarget target)
    {
        var copy = Cache[target];
        // Marked at each call, as the drawing that follows changes level 0; the mipmaps wait until
        // the target is next read.
        copy.hasStaleMipmaps = true;
        return copy.surface!.Bind();
    }

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(bool repeats, bool hasMipmaps)
    {
        int wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Gl.TexParameter(Flat, GLEnum.TextureWrapS, wrap);
        Gl.TexParameter(Flat, GLEnum.TextureWrapT, wrap);
        Gl.TexParameter(Flat, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        // Without mipmaps the filter must not ask for them, or the texture would be incomplete and
        // sample as black.
        Gl.TexParameter(Flat, GLEnum.TextureMinFilter, (int)(hasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear));
        if (hasMipmaps && !IsSoftware && Gl.IsExtensionPresent("EXT_texture_filter_anisotropic"))
            Gl.TexParameter(Flat, GLEnum.TextureMaxAnisotropy, Anisotropy);
    }

    public void Dispose()
    {
        // The surface was built around this texture, so it goes first.
        surface?.Dispose();
        Gl.DeleteTexture(handle);
    }

    private static void Allocate(int width, int height, uint* pixels) =>
        Gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);

    /// <summary>Keeps one channel in the driver, and has it read as white with that channel for alpha.</summary>
    private static void AllocateMask(MaskTexture mask)
    {
        Gl.TexParameter(Flat, GLEnum.TextureSwizzleR, (int)GLEnum.One);
        Gl.TexParameter(Flat, GLEnum.TextureSwizzleG, (int)GLEnum.One);
        Gl.TexParameter(Flat, GLEnum.TextureSwizzleB, (int)GLEnum.One);
        Gl.TexParameter(Flat, GLEnum.TextureSwizzleA, (int)GLEnum.Red);
        // Rows of single bytes need not start on the four-byte boundary that the driver assumes by default.
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* alpha = mask.Alpha)
            Gl.TexImage2D(Flat, 0, InternalFormat.R8, (uint)mask.Width, (uint)mask.Height, 0, GLEnum.Red, GLEnum.UnsignedByte, alpha);
    }

    private void Repaint(MaskTexture mask, Range rows)
    {
        // Rows 10..14 of a mask 256 wide give first 10 and count 4, so reading starts at byte 2560
        // of Alpha. Whole rows are sent, which lets the source stay one contiguous block.
        var (first, count) = rows.GetOffsetAndLength(mask.Height);
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* alpha = mask.Alpha.AsSpan(first * mask.Width))
            Gl.TexSubImage2D(Flat, 0, 0, first, (uint)mask.Width, (uint)count, GLEnum.Red, GLEnum.UnsignedByte, alpha);

        hasStaleMipmaps = true;
    }
}
