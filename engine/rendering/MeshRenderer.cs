namespace Cordon.Engine;

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshRenderer : Component
{
    public const int MostBones = 48;

    public MeshRenderer(Mesh mesh, Material material)
    {
        (Mesh, Material) = (mesh, material);
        Upcoming.Renderers.Announce(this);
    }

    public Mesh Mesh { get; set; }

    public Material Material { get; set; }

    /// <summary>Values for this renderer alone, so that a material can be shared.</summary>
    public Uniforms? Overrides { get; set; }

    /// <summary>For a skinned mesh: from the bind pose to the present pose, in the object's own space.</summary>
    public Matrix4x4[]? Bones { get; set; }

    /// <summary>The box, in the object's space, that decides whether it is in view; by default the mesh's own.</summary>
    public Bounds? Bounds { get; set; }

    public bool CastsShadow { get; init; }

    public Outline? Outline { get; set; }

    internal static List<MeshRenderer> Running { get; } = [];

    internal Bounds WorldBounds => (Bounds ?? Mesh.Bounds).Transformed(Transform.LocalToWorld);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
