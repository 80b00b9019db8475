namespace Cordon.Content;

/// <summary>Meshes of things without bulk, whose shaders turn them toward the camera or draw their pattern.</summary>
internal static class ThinMeshes
{
    private static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)];

    public static MeshData Halos(IEnumerable<Halo> halos) => Quads(
        from halo in halos
        from corner in Corners
        select new Vertex(halo.Position, default, corner, new Vector4(halo.Color, halo.Radius)));

    /// <summary>Each vertex has the strand's direction as its normal, its side as u and the thickness as v.</summary>
    public static MeshData Strands(IEnumerable<Strand> strands) => Quads(
        from strand in strands
        from segment in Enumerable.Range(0, strand.Points.Length - 1)
        from corner in Corners
        let point = corner.Y < 0 ? segment : segment + 1
        let direction = strand.Points[Math.Min(point + 1, strand.Points.Length - 1)] - strand.Points[Math.Max(point - 1, 0)]
        select new Vertex(
            strand.Points[point],
            direction.Normalized(),
            new Vector2(corner.X, strand.Thickness),
            new Vector4(strand.Color.R, strand.Color.G, strand.Color.B, strand.Color.A)));

    /// <summary>Texture coordinates are metres along and up each panel.</summary>
    public static MeshData Nettings(IEnumerable<(Vector3 Foot, Vector3 Top)> panels) => Quads(
        from panel in panels
        from corner in Corners
        let position = (corner.X < 0 ? panel.Foot : panel.Top) with { Y = corner.Y < 0 ? panel.Foot.Y : panel.Top.Y }
        select new Vertex(position, default, new Vector2(Vector3.Distance(position, panel.Foot with
        {
            Y =
            position.Y
        }), position.Y), default));

    /// <summary>
    /// Four vertices for each drop, all at the place where it lands, with its phase and brightness in the colour.
    /// </summary>
    public static MeshData Drops(IEnumerable<(Vector3 Landing, float Phase, float Brightness)> drops) => Quads(
        from drop in drops
        from corner in Corners
        select new Vertex(drop.Landing, default, corner, new Vector4(drop.Phase, drop.Brightness, 0, 0)));

    private static MeshData Quads(IEnumerable<Vertex> corners)
    {
        Vertex[] vertices = [.. corners];
        int[] pattern = [0, 1, 2, 2, 1, 3];
        return new MeshData
        {
            Positions = [.. vertices.Select(vertex => vertex.Position)],
            Normals = [.. vertices.Select(vertex => vertex.Normal)],
            Uvs = [.. vertices.Select(vertex => vertex.Uv)],
            Colors = [.. vertices.Select(vertex => vertex.Color)],
            Indices = [.. Enumerable.Range(0, vertices.Length / 4).SelectMany(quad => pattern.Select(corner => quad * 4 + corner))],
        };
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector4 Color);
}
