namespace Cordon.Engine;

/// <summary>All that one picture shows, in drawing order. A host keeps one and refills it, which allocates nothing.</summary>
public sealed class FrameDescription
{
    /// <summary>Room for the fullest screen: lists of this size cannot grow without setting off a full collection.</summary>
    private const int ScreenVertices = 32 * 1024;

    private readonly List<CameraPass> spare = [];

    /// <summary>The cameras that draw into a texture.</summary>
    public List<CameraPass> TargetPasses { get; } = [];

    /// <summary>The canvases that draw into a texture, over what a camera drew there.</summary>
    public List<(RenderTarget Target, UiMesh Mesh)> TargetCanvases { get; } = [];

    public List<CameraPass> ScreenPasses { get; } = [];

    public UiMesh ScreenCanvas { get; } = new(ScreenVertices);

    /// <summary>From the world to the clip space of the <see cref="ShadowLight"/>; null without live shadows.</summary>
    public Matrix4x4? ShadowViewProjection { get; private set; }

    public List<MeshRenderer> ShadowCasters { get; } = [];

    /// <summary>
    /// Lets the components finish their look, then describes the scene as it stands, all but the <see cref="ScreenCanvas"/>.
    /// </summary>
    public void Refill(bool liveShadows)
    {
        using var context = MainThread.Enter();
        Lifecycle.BeforeDraw();
        ListPasses();
        ListShadowCasters(liveShadows ? ShadowLight.Current : null);
        Canvases.PaintTargets(TargetCanvases);
    }

    /// <summary>
    /// Fills the <see cref="ScreenCanvas"/> after a <see cref="Refill"/>. Nothing is drawn over it, so a host can paint it after
    /// describing the scene, while the driver draws what it has been handed.
    /// </summary>
    public void PaintScreen()
    {
        using var context = MainThread.Enter();
        Canvases.Paint(ScreenCanvas);
    }

    private void ListPasses()
    {
        TargetPasses.Clear();
        ScreenPasses.Clear();
        for (int index = 0; index < Camera.Running.Count; index++)
        {
            if (index == spare.Count)
                spare.Add(new CameraPass());

            var pass = spare[index];
            pass.Refill(Camera.Running[index]);
            (pass.Target == null ? ScreenPasses : TargetPasses).Add(pass);
        }
    }

    private void ListShadowCasters(ShadowLight? light)
    {
        ShadowCasters.Clear();
        ShadowViewProjection = light?.ViewProjection;
        if (ShadowViewProjection is not { } viewProjection)
            return;

        var frustum = new Frustum(viewProjection);
        foreach (var renderer in MeshRenderer.Running)
        {
            if (renderer.CastsShadow && frustum.Touches(renderer.WorldBounds))
                ShadowCasters.Add(renderer);
        }
    }
}
