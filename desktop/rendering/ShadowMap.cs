using Silk.NET.OpenGL;
using static Cordon.Desktop.Graphics;

namespace Cordon.Desktop;

/// <summary>The depth of the shadow casters as the light sees them.</summary>
internal sealed unsafe class ShadowMap
{
    /// <summary>The texture unit that the map stays bound to, and that nothing else uses.</summary>
    public const int Unit = 15;

    private const int Size = 2048;

    // Keeps a surface from shadowing itself across the width of the filter.
    private const float SlopeBias = 3.5f;
    private const float ConstantBias = 600;

    private readonly Surface surface;

    public ShadowMap()
    {
        uint texture = Gl.GenTexture();
        Gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        Gl.BindTexture(GLEnum.Texture2D, texture);
        Gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.DepthComponent24, Size, Size, 0, GLEnum.DepthComponent, GLEnum.Float, null);
        GpuTexture.SetSampling(repeats: false, hasMipmaps: false);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        Gl.ActiveTexture(TextureUnit.Texture0);
        surface = Surface.AroundDepth(texture, Size);
    }

    public void Draw(List<MeshRenderer> casters, MeshPainter painter, View view)
    {
        painter.View = view with { Viewport = surface.Bind().Size };
        Clear(null);
        Gl.Enable(EnableCap.PolygonOffsetFill);
        Gl.PolygonOffset(SlopeBias, ConstantBias);
        foreach (var caster in casters)
            painter.Draw(caster, Pass.Shadow);

        Gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
