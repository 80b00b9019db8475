using System.Collections.Concurrent;

namespace Cordon.Desktop;

internal sealed partial class Renderer
{
    // Stands in for the meshes of a material that no renderer uses yet.
    private readonly Mesh anyMesh = new(static () => new MeshData { Positions = new Vector3[3], Indices = [0, 1, 2] });
    private readonly RenderTarget anyTarget = new(1, 1);

    /// <summary>
    /// Uploads one finished asset or tries out one material, so that its first real use costs nothing. False when
    /// nothing can be done yet. Call it before <see cref="Draw(Surface)"/>, which paints over any trace of it.
    /// </summary>
    public bool PrepareNext(Surface screen)
    {
        // Read first: whatever is unfinished after the workshop fell idle has failed, and throws when it is drawn.
        bool isAllMade = Workshop.IsIdle;
        if (TakeIf(Upcoming.Textures, isAllMade, static texture => texture.Bitmap.IsReady) is { } texture)
        {
            if (texture.Bitmap.IsReady)
                Upload(texture);
        }
        else if (TakeIf(Upcoming.Meshes, isAllMade, static mesh => mesh.Data.IsReady) is { } mesh)
        {
            if (mesh.Data.IsReady)
                Upload(mesh);
        }
        else if (TakeIf(Upcoming.Renderers, isAllMade, IsMade) is { } renderer)
            Rehearse(renderer, screen);
        else if (TakeIf(Upcoming.Materials, isAllMade, HasItsTextures) is { } material)
            Rehearse(material, screen);
        else
            return false;

        return true;
    }

    private static T? TakeIf<T>(ConcurrentQueue<T> queue, bool regardless, Func<T, bool> isReady) where T : class =>
        queue.TryPeek(out var next) && (regardless || isReady(next)) && queue.TryDequeue(out next) ? next : null;

    private static bool IsMade(MeshRenderer renderer) =>
        renderer.Mesh.Data.IsReady && HasItsTextures(renderer.Material) && HasItsTextures(renderer.Overrides ?? Uniforms.Global);

    private static bool HasItsTextures(Uniforms uniforms) => AreTexturesMade(uniforms) && AreTexturesMade(Uniforms.Global);

    private static bool AreTexturesMade(Uniforms uniforms)
    {
        foreach (var (_, value) in uniforms.Values)
        {
            if (value.Texture is BitmapTexture { Bitmap.IsReady: false })
                return false;
        }

        return true;
    }

    private static void Upload(BitmapTexture texture)
    {
        GpuTexture.Bind(texture, unit: 0);
        if (texture.IsFinal)
            texture.Bitmap.Release();
    }

    private void Upload(Mesh mesh)
    {
        meshes.Upload(mesh);
        _ = mesh.Bounds;
        mesh.Data.Release();
    }

    private void Rehearse(MeshRenderer renderer, Surface screen)
    {
        BeginRehearsal(screen);
        meshes.Rehearse(renderer.Mesh, renderer.Material, renderer.Overrides, Pass.Color);
        if (renderer.Outline != null)
            meshes.Rehearse(renderer.Mesh, renderer.Material, renderer.Overrides, Pass.Outline);
        if (renderer.CastsShadow && IsFine)
            meshes.Rehearse(renderer.Mesh, renderer.Material, renderer.Overrides, Pass.Shadow);

        // Software GL compiles anew for a texture's pixel format, and such cameras usually have a layer of their own.
        if (renderer.SceneObject.Layer != 0)
        {
            GpuTexture.DrawTo(anyTarget);
            meshes.Rehearse(renderer.Mesh, renderer.Material, renderer.Overrides, Pass.Color);
        }
    }

    private void Rehearse(Material material, Surface screen)
    {
        BeginRehearsal(screen);
        meshes.Rehearse(anyMesh, material, null, Pass.Color);
    }

    private void BeginRehearsal(Surface screen) => meshes.View = new View { Viewport = SceneSurface(screen).Bind().Size };
}
