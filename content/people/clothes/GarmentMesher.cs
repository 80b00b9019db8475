/*
 * Meshes a garment's solid once, cuts it by its pattern and thins it to the fine level, from which
 * the coarse level is thinned in turn. All of this happens in the constructor. Each level is then
 * hemmed, given its vertices and, if the garment has paint, unwrapped into two views side by side.
 * Both levels are placed by the flat extent of the fine surface, so it has to be measured before
 * either is built.
 */
namespace Cordon.Content;

/// <summary>Turns a garment into triangles at two levels of detail that share one place in the texture.</summary>
internal sealed class GarmentMesher
{
    /// <summary>
    /// Taken from the garment's own budget, not from what the fine mesh ended with: 220 triangles
    /// give a target of 92.
    /// </summary>
    private const float CoarseShare = 0.42f;

    /// <summary>How far the sides of the two views are rolled out, so that they are not seen edge-on.</summary>
    private const float Unrolling = 3;

    private readonly Garment garment;
    private readonly Anatomy anatomy;
    private readonly Func<Vector3, Vector3, float> opennessAt;
    private readonly Bounds flatExtent;

    public GarmentMesher(Garment garment, Anatomy anatomy, Func<Vector3, Vector3, float> opennessAt)
    {
        (this.garment, this.anatomy, this.opennessAt) = (garment, anatomy, opennessAt);
        var whole = SurfaceNet.Around(garment.Shape, garment.Box, garment.Spacing, garment.Inside);
        bool isOpen = garment.Pattern != null;
        var fine = (isOpen ? whole.Within(garment.Pattern!) : whole).Reduced(garment.Triangles, isOpen: isOpen);
        flatExtent = Bounds.Of([.. fine.Points.Select(point => new Vector3(Flatten(point, Facing(point).Z < 0), 0))]);
        Fine = Build(fine);
        Coarse = Build(fine.Reduced((int)(garment.Triangles * CoarseShare), isOpen: isOpen));
    }

    public BodyMesh Fine { get; }

    public BodyMesh Coarse { get; }

    private BodyMesh Build(Hull hull)
    {
        // Hemming comes first so that the folded edge gets normals, weights and openness too. Its
        // points are not in the flat extent, and those that fall outside are clamped by
        // OutfitAtlas.Within.
        hull = hull.Hemmed(garment.Shape, garment.HemDepth);
        var mesh = BodyMesh.Of(hull, VertexAt);
        return garment.Paint is { } paint ? Unwrapped(mesh, paint.Area) : mesh;
    }

    private BodyVertex VertexAt(Vector3 point)
    {
        var normal = Sculpt.NormalOf(garment.Shape, point, garment.Spacing * 0.55f);
        var weights = garment.Carrier is { } bone ? BoneWeights.Rigid(bone) : anatomy.Weigh(point, garment.SpansLegs);
        return new BodyVertex(point, normal, weights)
        {
            Uv = OutfitAtlas.Blank.Center,
            Tint = garment.Tint,
            Openness = opennessAt(point, normal),
        };
    }

    /// <summary>Gives each triangle to the view that it faces, doubling the vertices where the two views meet.</summary>
    private BodyMesh Unwrapped(BodyMesh mesh, Rect area)
    {
        float[] depths = [.. mesh.Vertices.Select(vertex => Facing(vertex.Position).Z)];
        var unwrapped = new BodyMesh();
        Dictionary<(int, bool), int> numbers = [];
        foreach (int[] triangle in mesh.Corners.Chunk(3))
        {
            bool isBack = triangle.Sum(corner => depths[corner]) < 0;
            var half = new Rect(area.X + (isBack ? area.Width / 2 : 0), area.Y, area.Width / 2, area.Height);
            foreach (int corner in triangle)
            {
                // The count is read before the vertex is added, so it is that vertex's index. A
                // corner on the seam is added once for each view.
                if (numbers.TryAdd((corner, isBack), unwrapped.Vertices.Count))
                {
                    var place = (Flatten(mesh.Vertices[corner].Position, isBack) - flatExtent.Min.AsVector2())
                        / flatExtent.Size.AsVector2();
                    unwrapped.Vertices.Add(mesh.Vertices[corner] with { Uv = OutfitAtlas.Within(half, place) });
                }

                unwrapped.Corners.Add(numbers[(corner, isBack)]);
            }
        }

        return unwrapped;
    }

    /// <summary>
    /// A normal that points straight at the viewer moves nothing, and one seen edge-on moves its
    /// point outwards by 3. The floor of 0.6 limits the shift where a triangle on the seam has a
    /// corner that faces away.
    /// </summary>
    private Vector2 Flatten(Vector3 point, bool isBack)
    {
        var facing = Facing(point);

        // Rolling an overhang downwards would lay it over the cloth below.
        var outward = new Vector2(facing.X, garment.IsSeenFromSide ? facing.Y : Math.Max(facing.Y, 0));
        return InView(point).AsVector2() + outward * Unrolling / Math.Max(1 + (isBack ? -facing.Z : facing.Z), 0.6f);
    }

    private Vector3 Facing(Vector3 point) => InView(Sculpt.NormalOf(garment.Shape, point, garment.Spacing * 3.5f));

    /// <summary>
    /// Seen from the side, X becomes the depth, so the outer side of a shoe is the front view and
    /// the inner side the back.
    /// </summary>
    private Vector3 InView(Vector3 vector) => garment.IsSeenFromSide ? new Vector3(vector.Y, vector.Z, vector.X) : vector;
}
