namespace Cordon.Engine;

/// <summary>Geometry that is generated once and shared by all that draw it.</summary>
public sealed class Mesh
{
    private Bounds? bounds;

    public Mesh(Func<MeshData> build)
    {
        Data = new Generated<MeshData>(build);
        Upcoming.Meshes.Announce(this);
    }

    public Generated<MeshData> Data { get; }

    public Bounds Bounds => bounds ??= Bounds.Of(Data.Value.Positions);
}
