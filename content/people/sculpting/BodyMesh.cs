/*
 * Holds skinned triangles as a list of vertices and a list of corners, three indices to a
 * triangle. Parts come from a hull or are built in rows by AddTube and StitchRows, and are joined
 * by Add until ToMeshData lays them out as arrays. Changed and Mirrored return new meshes with
 * lists of their own, while Add, AddBothSides, StitchRows and AddTube change the mesh they are
 * called on.
 */
namespace Cordon.Content;

/// <summary>A corner of a person's mesh.</summary>
internal readonly record struct BodyVertex(Vector3 Position, Vector3 Normal, BoneWeights Weights)
{
    public Vector2 Uv { get; init; }

    /// <summary>Where on the standard face the vertex lies, which tells the shader where the eyes and the mouth are.</summary>
    public Vector2 FacePlace { get; init; }

    /// <summary>Multiplies the texture.</summary>
    public Vector3 Tint { get; init; } = Vector3.One;

    /// <summary>The share of the surrounding light that reaches the vertex.</summary>
    public float Openness { get; init; } = 1;

    /// <summary>
    /// The bone weights change sides too, or the left half would follow the right limbs. Uv, tint
    /// and openness are kept.
    /// </summary>
    public BodyVertex Mirrored() => this with
    {
        Position = Sculpt.Mirrored(Position),
        Normal = Sculpt.Mirrored(Normal),
        Weights = Weights.Mirrored(),
        FacePlace = FacePlace with { X = -FacePlace.X },
    };
}

/// <summary>Collects the skinned triangles of a person.</summary>
internal sealed class BodyMesh
{
    public List<BodyVertex> Vertices { get; init; } = [];

    public List<int> Corners { get; init; } = [];

    /// <summary>
    /// Makes one vertex per point in the same order, so the hull's corners stay valid as they are.
    /// </summary>
    public static BodyMesh Of(Hull hull, Func<Vector3, BodyVertex> vertexAt) =>
        new() { Vertices = [.. hull.Points.Select(vertexAt)], Corners = [.. hull.Corners] };

    public BodyVertex VertexAt(int corner) => Vertices[Corners[corner]];

    public BodyMesh Changed(Func<BodyVertex, BodyVertex> change) =>
        new() { Vertices = [.. Vertices.Select(change)], Corners = [.. Corners] };

    /// <summary>
    /// Mirroring turns triangles inside out. Reading the corners backward, 0 1 2 as 2 1 0, turns
    /// them back, and the groups of three stay together.
    /// </summary>
    public BodyMesh Mirrored() =>
        new() { Vertices = [.. Vertices.Select(vertex => vertex.Mirrored())], Corners = [.. Enumerable.Reverse(Corners)] };

    public BodyMesh Add(BodyMesh other)
    {
        // Taken before the new vertices are added: with 100 present, the other mesh's corner 3
        // becomes 103.
        int offset = Vertices.Count;
        Corners.AddRange(other.Corners.Select(corner => corner + offset));
        Vertices.AddRange(other.Vertices);
        return this;
    }

    public BodyMesh AddBothSides(BodyMesh right) => Add(right).Add(right.Mirrored());

    /// <summary>Joins the vertices last added, read as rows of equal length, with triangles.</summary>
    public void StitchRows(int rows, int columns)
    {
        // Counts back from the end, so this has to follow directly after the rows are added.
        int first = Vertices.Count - rows * columns;
        for (int row = 0; row < rows - 1; row++)
        {
            for (int column = 0; column < columns - 1; column++)
            {
                int here = first + row * columns + column, next = here + columns;
                // Splits a cell into two triangles with the same winding: with three columns, the
                // first cell gives 0 1 4 and 0 4 3.
                Corners.AddRange(here, here + 1, next + 1, here, next + 1, next);
            }
        }
    }

    /// <summary>Adds a round tube along a path, with the radius at each share of its length.</summary>
    public void AddTube(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, Func<Vector3, BoneWeights> weigh, int sides = 6)
    {
        // Any start that is not parallel to the path will do. Each ring then straightens the
        // direction of the ring before it, which keeps the tube from twisting along a bend.
        var across = new Vector3(0.3f, 0.5f, 0.8f);
        for (int ring = 0; ring < path.Count; ring++)
        {
            // The direction runs between both neighbours, or to the only one at an end. The path
            // needs at least two points.
            var along = Vector3.Normalize(path[Math.Min(ring + 1, path.Count - 1)] - path[Math.Max(ring - 1, 0)]);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            float radius = radiusAt(ring / (path.Count - 1f));
            var weights = weigh(path[ring]);
            // The last vertex of a ring repeats the first, so six sides make seven columns and the
            // stitching closes the tube. Its ends stay open.
            for (int side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
                var normal = across * cos + Vector3.Cross(along, across) * sin;
                Vertices.Add(new BodyVertex(path[ring] + normal * radius, normal, weights));
            }
        }

        StitchRows(path.Count, sides + 1);
    }

    public MeshData ToMeshData() => new()
    {
        Positions = [.. Vertices.Select(vertex => vertex.Position)],
        Normals = [.. Vertices.Select(vertex => vertex.Normal)],
        Uvs = [.. Vertices.Select(vertex => vertex.Uv)],
        SecondUvs = [.. Vertices.Select(vertex => vertex.FacePlace)],
        Colors = [.. Vertices.Select(vertex => new Vector4(vertex.Tint, vertex.Openness))],
        Bones = [.. Vertices.Select(vertex => vertex.Weights.Bones)],
        Weights = [.. Vertices.Select(vertex => vertex.Weights.Shares)],
        Indices = [.. Corners],
    };
}
