using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Cordon.Desktop;

/// <summary>The OpenGL context of the one window.</summary>
internal static class Graphics
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public static GL Gl { get; private set; } = null!;

    /// <summary>True when the processor draws, with no graphics card to help it.</summary>
    public static bool IsSoftware { get; private set; }

    /// <summary>Borrows the entry points that Raylib looked up when it opened the window.</summary>
    public static void Bind()
    {
        nint raylib = NativeLibrary.Load(Raylib_cs.Raylib.NativeLibName, typeof(Raylib_cs.Raylib).Assembly, null);
        Gl = GL.GetApi(name => NativeLibrary.TryGetExport(raylib, "glad_" + name, out nint slot) ? Marshal.ReadIntPtr(slot) : 0);
        IsSoftware = SoftwareRenderers.Any(Gl.GetStringS(StringName.Renderer).Contains);
    }

    public static void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>Sets how colours meet. The target's alpha only ever gains coverage, so that a drawn texture stays solid.</summary>
    public static void SetBlend(Blend blend)
    {
        Switch(EnableCap.Blend, blend != Blend.Opaque);
        if (blend == Blend.Alpha)
            Gl.BlendFuncSeparate(GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha, GLEnum.One, GLEnum.OneMinusSrcAlpha);
        else if (blend == Blend.Additive)
            Gl.BlendFuncSeparate(GLEnum.SrcAlpha, GLEnum.One, GLEnum.Zero, GLEnum.One);
        else if (blend == Blend.Multiply)
            Gl.BlendFuncSeparate(GLEnum.DstColor, GLEnum.Zero, GLEnum.Zero, GLEnum.One);
    }

    /// <summary>Empties the depth buffer, and fills the picture if a colour is given.</summary>
    public static void Clear(Color? background)
    {
        Gl.DepthMask(true);
        if (background is { } color)
            Gl.ClearColor(color.R, color.G, color.B, color.A);

        Gl.Clear(ClearBufferMask.DepthBufferBit | (background == null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    public static void ThrowOnError()
    {
        if (Gl.GetError() is var error and not GLEnum.NoError)
            throw new InvalidOperationException($"OpenGL refused a call: {error}.");
    }
}
