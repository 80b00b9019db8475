namespace Cordon.Engine;

internal static class Canvases
{
    /// <summary>Paints the canvases of the screen.</summary>
    public static void Paint(UiMesh mesh) => mesh.Clear();

    /// <summary>The canvases that draw into a texture, each painted afresh, in lists that are reused.</summary>
    public static void PaintTargets(List<(RenderTarget Target, UiMesh Mesh)> painted) => painted.Clear();
}
