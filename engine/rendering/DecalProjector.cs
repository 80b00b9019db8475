namespace Cordon.Engine;

/// <summary>A mark on a surface. It lies at its object's origin, and the surface's own shader paints it while it runs.</summary>
public sealed class DecalProjector : Component
{
    public Material? Material { get; set; }
}
