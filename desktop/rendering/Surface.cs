/*
 * Wraps a framebuffer and its size. The window is framebuffer 0; the other factories go through
 * Make, which binds a new framebuffer, lets a callback attach its storage, checks and clears it,
 * and restores the earlier binding. Bind comes before drawing, and CopyTo merges a multisampled
 * picture into one that can be shown.
 */
using Silk.NET.OpenGL;
using static Cordon.Desktop.Graphics;

namespace Cordon.Desktop;

/// <summary>Somewhere to draw: the window, a texture, or a picture that is never shown.</summary>
internal sealed unsafe class Surface : IDisposable
{
    private readonly uint framebuffer;
    /// <summary>
    /// Holds only the renderbuffers that Attach makes. Textures given to Around and AroundDepth are
    /// not in it, so Dispose leaves them to their owner.
    /// </summary>
    private readonly List<uint> storage = [];

    private Surface(uint framebuffer, int width, int height) => (this.framebuffer, Width, Height) = (framebuffer, width, height);

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public static Surface OfWindow(int width, int height) => new(0, width, height);

    public static Surface Offscreen(int width, int height, int samples = 0) => Make(width, height, surface =>
    {
        surface.Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        surface.Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    });

    public static Surface Around(uint texture, int width, int height) => Make(width, height, surface =>
    {
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture, 0);
        surface.Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples: 0);
    });

    public static Surface AroundDepth(uint texture, int size) => Make(size, size, _ =>
    {
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, texture, 0);
        // A new framebuffer draws to and reads from its first colour attachment. There is none
        // here, so both are turned off, or the check in Make could find it incomplete.
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
    });

    /// <summary>
    /// The viewport is not part of a framebuffer's state, so it is set with each binding. Returns
    /// itself so that calls can be chained.
    /// </summary>
    public Surface Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
        return this;
    }

    /// <summary>Copies the picture to a surface of the same size, merging its samples, and leaves that one bound.</summary>
    public void CopyTo(Surface other)
    {
        // Binding to Framebuffer sets both the source and the target, so this comes first and the
        // next line replaces the source alone. The other way round, the picture would be copied
        // onto itself.
        other.Bind();
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        other.Bind();
    }

    /// <summary>
    /// Leaves this surface bound. OpenGL gives the bottom row first, and refuses to read a
    /// multisampled surface, which needs CopyTo before it.
    /// </summary>
    public Bitmap Read()
    {
        Bind();
        var bitmap = new Bitmap(Width, Height);
        fixed (uint* pixels = bitmap.Pixels)
            Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);

        return bitmap;
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(framebuffer);
        storage.ForEach(Gl.DeleteRenderbuffer);
    }

    // A texture's surface can be made in the middle of a pass, which must go on where it was.
    private static Surface Make(int width, int height, Action<Surface> attach)
    {
        uint previous = (uint)Gl.GetInteger(GetPName.DrawFramebufferBinding);
        var surface = new Surface(Gl.GenFramebuffer(), width, height);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, surface.framebuffer);
        attach(surface);
        if (Gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) is var status and not GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"A surface of {width}x{height} pixels cannot be made: {status}.");

        // New storage has undefined contents. Clear acts on the bound framebuffer, so it must run
        // before the earlier one returns.
        Clear(Color.Clear);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, previous);
        return surface;
    }

    /// <summary>
    /// Attaches to whichever framebuffer is bound, so it belongs in a callback of Make. Zero
    /// samples gives ordinary storage, which lets one call serve both kinds.
    /// </summary>
    private void Attach(FramebufferAttachment place, InternalFormat format, int samples)
    {
        storage.Add(Gl.GenRenderbuffer());
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, storage[^1]);
        Gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, place, GLEnum.Renderbuffer, storage[^1]);
    }
}
