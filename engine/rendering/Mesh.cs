namespace Cordon.Engine;

/// <summary>Geometry that is generated once and shared by all that draw it.</summary>
public sealed class Mesh(Func<MeshData> build)
{
    private Bounds? bounds;

    public Generated<MeshData> Data { get; } = new(build);

    public Bounds Bounds => bounds ??= Bounds.Of(Data.Value.Positions);
}
