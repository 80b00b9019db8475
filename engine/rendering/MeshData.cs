namespace Cordon.Engine;

/// <summary>
/// Triangles, in any number. A front face is the one that <c>Cross(b - a, c - a)</c> points out of. All but the
/// positions and indices are optional.
/// </summary>
public sealed class MeshData
{
    public required Vector3[] Positions { get; init; }

    public required int[] Indices { get; init; }

    public Vector3[]? Normals { get; init; }

    public Vector2[]? Uvs { get; init; }

    public Vector2[]? SecondUvs { get; init; }

    /// <summary>Any four numbers for each vertex, not limited to 0..1: a colour, baked light, masks.</summary>
    public Vector4[]? Colors { get; init; }

    /// <summary>Four bone numbers for each vertex, one in each byte, the lowest first.</summary>
    public uint[]? Bones { get; init; }

    public Vector4[]? Weights { get; init; }
}
