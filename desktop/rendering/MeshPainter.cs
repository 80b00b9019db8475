using Silk.NET.OpenGL;
using static Cordon.Desktop.Graphics;

namespace Cordon.Desktop;

/// <summary>Draws meshes with their materials onto the bound surface.</summary>
internal sealed class MeshPainter(ShaderLibrary shaders)
{
    private const float OutlineReferenceHeight = 720;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(static mesh => new GpuMesh(mesh.Data.Value));

    public View View { get; set; }

    public void Upload(Mesh mesh) => _ = meshes[mesh];

    public void Draw(CameraPass pass)
    {
        GpuMesh.SetMissingInputs();
        foreach (var renderer in pass.Renderers)
        {
            Draw(renderer, Pass.Color);
            if (renderer.Outline is { IsRunning: true, Width: > 0 })
                Draw(renderer, Pass.Outline);

            HandOverWhenDue(meshes[renderer.Mesh].IndexCount);
        }
    }

    public void Draw(MeshRenderer renderer, Pass pass)
    {
        ref readonly var localToWorld = ref renderer.Transform.LocalToWorld;
        var program = Use(renderer.Material, renderer.Overrides, pass);
        program.SetPose(localToWorld, renderer.Bones);
        if (pass == Pass.Outline && renderer.Outline is { } outline)
            program.SetOutline(outline.Width * View.Viewport.Y / OutlineReferenceHeight, outline.Color);

        // In a left-handed space a front face winds clockwise, unless the object is mirrored.
        Gl.FrontFace(localToWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        meshes[renderer.Mesh].Draw(int.MaxValue);
    }

    /// <summary>Draws one triangle shrunk to a point, because drivers finish compiling a shader only when it is used.</summary>
    public void Rehearse(Mesh mesh, Material material, Uniforms? overrides, Pass pass)
    {
        Use(material, overrides, pass).SetPose(default, null);
        meshes[mesh].Draw(mostIndices: 3);
    }

    private ShaderProgram Use(Material material, Uniforms? overrides, Pass pass)
    {
        var program = shaders[material.Shader, pass];
        program.Use(View);
        program.SetValues(material, overrides);

        // An outline is the back of the mesh, pushed outwards.
        var blend = pass == Pass.Color ? material.Blend : Blend.Opaque;
        SetBlend(blend);
        Gl.DepthMask(blend == Blend.Opaque);
        Gl.Enable(EnableCap.DepthTest);
        Gl.DepthFunc(material.TestsDepth || pass != Pass.Color ? DepthFunction.Lequal : DepthFunction.Always);
        Switch(EnableCap.CullFace, pass == Pass.Outline || (pass == Pass.Color && !material.IsDoubleSided));
        Gl.CullFace(pass == Pass.Outline ? TriangleFace.Front : TriangleFace.Back);
        return program;
    }
}
