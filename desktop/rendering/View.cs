namespace Cordon.Desktop;

/// <summary>The point of view of one pass, as its shaders are told it.</summary>
/// <param name="ShadowViewProjection">All zeros where there is no live shadow.</param>
internal readonly record struct View(Matrix4x4 ViewProjection, Vector3 Eye, Vector2 Viewport, Matrix4x4 ShadowViewProjection)
{
    private static readonly Matrix4x4 WidenDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    /// <summary>Turns the engine's depth from 0 to 1 into OpenGL's from -1 to 1.</summary>
    public static Matrix4x4 ForOpenGl(Matrix4x4 viewProjection) => viewProjection * WidenDepth;
}
