using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Cordon.Desktop;

/// <summary>The OpenGL context of the one window.</summary>
internal static class Graphics
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    /// <summary>
    /// How much this thread describes, in indices drawn, before it hands what it has described to the driver: about the clothes
    /// of a person a metre away. A count and not a time, so that a frame is handed over in the same pieces on any machine.
    /// </summary>
    private const int HandOverIndices = 24_000;

    private static int describedIndices;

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

    /// <summary>
    /// Hands what is described so far to the driver. Software GL starts drawing only what it has been handed, and draws it on
    /// its own threads while this one describes the rest, so that a frame costs little more than the longer of the two.
    /// </summary>
    public static void HandOver()
    {
        Gl.Flush();
        describedIndices = 0;
    }

    /// <summary>Counts the indices of what was just described, and hands over once they are enough.</summary>
    public static void HandOverWhenDue(int indices)
    {
        describedIndices += indices;
        if (describedIndices >= HandOverIndices)
            HandOver();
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
