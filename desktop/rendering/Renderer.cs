/*
 * Paints a frame in an order that later steps rely on. DrawShadows runs first, since it sets the
 * shadowViewProjection that each camera pass hands to its shaders, and DrawTargets runs before
 * DrawScene, so that materials on the screen sample this frame's textures. Both kinds of camera
 * pass go through Draw(CameraPass, Surface), and the screen's canvas comes last, over the merged
 * picture.
 */
namespace Cordon.Desktop;

/// <summary>Draws the engine's description of a frame: shadows, then textures, then the screen.</summary>
internal sealed partial class Renderer
{
    private const int Samples = 4;

    private readonly FrameDescription frame = new();
    private readonly HashSet<RenderTarget> begunTargets = [];
    private readonly MeshPainter meshes;
    private readonly CanvasPainter canvases;
    private readonly ShadowMap? shadows;
    /// <summary>
    /// Stays null unless IsFine; SceneSurface makes it and replaces it when the window changes
    /// size.
    /// </summary>
    private Surface? multisampled;
    private Matrix4x4 shadowViewProjection;

    /// <param name="isFine">Adds live shadows and smooths edges.</param>
    public Renderer(bool isFine)
    {
        IsFine = isFine;
        var shaders = new ShaderLibrary(liveShadows: isFine);
        meshes = new MeshPainter(shaders);
        canvases = new CanvasPainter(shaders);
        shadows = isFine ? new ShadowMap() : null;
        // Shadow passes and rehearsals draw meshes without MeshPainter.Draw(CameraPass), which
        // does this for itself.
        GpuMesh.SetMissingInputs();
    }

    public bool IsFine { get; }

    public void Draw(Surface screen)
    {
        frame.Refill(liveShadows: IsFine);
        Graphics.HandOver();
        DrawShadows();
        DrawTargets();
        DrawScene(screen);
        frame.PaintScreen();
        canvases.Draw(frame.ScreenCanvas, screen);
    }

    private void DrawShadows()
    {
        // Without a shadow this is the zero matrix, which stays zero when multiplied, as View
        // promises to shaders.
        shadowViewProjection = View.ForOpenGl(frame.ShadowViewProjection ?? default);
        if (frame.ShadowViewProjection != null)
        {
            var view = new View { ViewProjection = shadowViewProjection, Eye = Camera.Main?.Eye ?? default };
            shadows?.Draw(frame.ShadowCasters, meshes, view);
        }
    }

    private void DrawTargets()
    {
        begunTargets.Clear();
        foreach (var pass in frame.TargetPasses)
            Draw(pass, Begin(pass.Target!));
        foreach (var (target, mesh) in frame.TargetCanvases)
            canvases.Draw(mesh, Begin(target));

        // Software GL waits for all that it has been given when a texture's mipmaps are made from what was drawn into it.
        // Here that is only the textures; in the middle of the screen it would be half the scene.
        foreach (var target in begunTargets)
            GpuTexture.Bind(target, unit: 0);
    }

    private Surface Begin(RenderTarget target)
    {
        var surface = GpuTexture.DrawTo(target);
        // Add is true only the first time in a frame, so a second camera or a canvas on the same
        // target does not start from an empty picture.
        if (begunTargets.Add(target))
            Graphics.Clear(Color.Clear);

        return surface;
    }

    private void DrawScene(Surface screen)
    {
        var surface = SceneSurface(screen).Bind();
        // With no pass, or a first pass that has no background, nothing else would fill the
        // colours and old pixels would show through.
        if (frame.ScreenPasses is [] or [{ Background: null }, ..])
            Graphics.Clear(Color.Black);

        foreach (var (index, pass) in frame.ScreenPasses.Index())
        {
            if (index > 0)
                Graphics.HandOver();

            Draw(pass, surface);
        }

        if (surface != screen)
            surface.CopyTo(screen);
    }

    private Surface SceneSurface(Surface screen)
    {
        // A missing surface has a null size, which differs from any size, so the first call makes
        // one too.
        if (IsFine && multisampled?.Size != screen.Size)
        {
            multisampled?.Dispose();
            multisampled = Surface.Offscreen(screen.Width, screen.Height, Samples);
        }

        return multisampled ?? screen;
    }

    private void Draw(CameraPass pass, Surface surface)
    {
        Graphics.Clear(pass.Background);
        meshes.View = new View(View.ForOpenGl(pass.ViewProjection), pass.Eye, surface.Size, shadowViewProjection);
        meshes.Draw(pass);
    }
}
