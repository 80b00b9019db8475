/*
 * Builds hair in head space as one mesh: a closed-looking cap with narrow strips laid over it. The
 * constructor extracts a fine cap from the hairdo's volume once; each Build simplifies it for the
 * wanted detail, then roots locks at random points of the fine cap. For every lock, Comb walks
 * over the volume's surface and AddLock turns the path into a strip of paired vertices. StrandsAt
 * colours the texture that cap and locks share.
 */
using static Cordon.Content.Sculpt;

namespace Cordon.Content;

/// <summary>
/// Makes hair from a dark cap and hundreds of tapering locks combed over it, which give it strands and a ragged edge.
/// </summary>
internal sealed class HairMesher
{
    /// <summary>
    /// Used for the roots of the locks as well as the cap, so that the two blend.
    /// </summary>
    private const float CapShade = 0.7f;
    /// <summary>
    /// A path has at most one point more than this, 16.
    /// </summary>
    private const int CombSteps = 15;

    private static readonly Bounds Box = new(new(-15, -18, -19), new(15, 18, 15));

    private readonly Hairdo hairdo;
    private readonly Solid volume;
    /// <summary>
    /// Also the source of the root points at low detail, whose own cap has far fewer.
    /// </summary>
    private readonly Hull fineCap;

    public HairMesher(Hairdo hairdo)
    {
        this.hairdo = hairdo;
        volume = hairdo.Volume;
        fineCap = SurfaceNet.Around(volume, Box, 0.7f, inside: new(0, 5, 0)).Within(hairdo.Extent);
    }

    private bool IsCurly => hairdo.Style == HairStyle.Curls;

    /// <summary>The strands that run along every lock, with their gloss as the mask.</summary>
    public Color StrandsAt(Vector2 place, Vector3 hair)
    {
        if (IsCurly)
            return TextureBaker.Encode(hair * (0.5f + 1.4f * Square(Mottle.Smooth(place * new Vector2(40, 50)))), 0.07f);

        float strand = Mottle.Smooth(place.X * 30, place.Y * 2.5f) * 0.6f + Mottle.Smooth(place.X * 11 + 20, place.Y * 1.5f) * 0.4f;
        return TextureBaker.Encode(hair * (0.45f + 1.1f * strand), 0.08f + 0.55f * strand * strand);
    }

    public BodyMesh Build(bool isFine)
    {
        var cap = fineCap.Reduced(isFine ? 640 : 260, isOpen: true).Hemmed(volume, hairdo.Style == HairStyle.Bob ? 3.2f : 0.5f);
        var mesh = BodyMesh.Of(cap, CapVertex);

        // Seeded by the style, so the locks do not depend on any outside state. Changing the
        // number or order of the draws rearranges all locks that follow.
        var dice = new Dice((int)hairdo.Style);
        int segments = hairdo.LockLength > 10 ? 5 : 3;
        // The budget counts segments, not locks: in fine detail, 330 locks of 5 or 550 of 3.
        // Coarse hair has 60 or 100, made half as wide again to cover the gaps.
        for (int locks = (isFine ? 1650 : 300) / segments; locks > 0; locks--)
            AddLock(mesh, dice, segments, halfWidth: (IsCurly ? 0.55f : 0.62f) * (isFine ? 1 : 1.5f));

        return mesh;
    }

    /// <summary>
    /// Runs from 0 at the front to 1 at the back on either side, so the two sides share their
    /// strands.
    /// </summary>
    private static Vector2 CapPlace(Vector3 point) =>
        new(MathF.Abs(MathF.Atan2(point.X, point.Z + 2)) / MathF.PI, Saturate((point.Y + 16) / 32));

    /// <summary>
    /// Removes the part that points out of the surface, which leaves a direction along it.
    /// </summary>
    private static Vector3 AlongSurface(Vector3 direction, Vector3 normal) =>
        (direction - normal * Vector3.Dot(direction, normal)).Normalized();

    private static BodyVertex VertexAt(Vector3 point, Vector3 normal, Vector2 strands, float shade) =>
        new(Anatomy.FromHead(point), normal, BoneWeights.Rigid(Bone.Head))
        {
            Uv = OutfitAtlas.Within(OutfitAtlas.Hair, strands),
            Tint = new Vector3(shade),
            Openness = Mix(0.6f, 1, Ramp(-8, 6, point.Y)) * Mix(0.5f, 1, Saturate(shade)),
        };

    private BodyVertex CapVertex(Vector3 point)
    {
        // Deeper than 1 inside the volume is the hem turned in under the hair, which is made
        // almost black.
        bool isUnderside = volume(point) < -1;
        return VertexAt(point, NormalOf(volume, point, 0.5f), CapPlace(point), isUnderside ? 0.1f : CapShade);
    }

    private void AddLock(BodyMesh mesh, Dice dice, int segments, float halfWidth)
    {
        var stray = new Vector3(dice.Range(-1f, 1), dice.Range(-1f, 1), dice.Range(-1f, 1));
        var path = Comb(fineCap.Points[dice.Range(0, fineCap.Points.Count)], stray, dice.Range(0.7f, 1.2f),
            overhang: dice.Range(0, 0.8f));
        // The strip needs segments + 1 different points. A shorter path would repeat some and give
        // flat, empty quads.
        if (path.Count <= segments)
            return;

        float lift = dice.Range(0.15f, 0.4f), flick = hairdo.Unruliness * Square(dice.Value);
        float shade = dice.Range(0.8f, 1.25f), strands = dice.Range(0, 0.75f);
        for (int row = 0; row <= segments; row++)
        {
            float along = (float)row / segments;
            // Spreads the rows evenly over the path: with 16 points and 5 segments they use points
            // 0, 3, 6, 9, 12 and 15.
            var (point, normal, heading) = path[(int)MathF.Round(along * (path.Count - 1))];

            // The root lies in the cap and has its shade, so that no lock is seen to begin.
            var middle = point + normal * (row == 0 ? -0.05f : lift + flick * along * along);
            // Narrow at the root, then full width, tapering late: 0.81 of it at along 0.6 and 0.03
            // at the tip.
            var across = Vector3.Cross(normal, heading) * halfWidth * (row == 0 ? 0.35f : 1.03f - along * along * along);
            // Leans the normals of the two edges apart, so that a flat strip is lit as if it were
            // round.
            var tilt = across.Normalized() * 0.25f + stray * (IsCurly ? 0.5f : 0.1f);
            float tone = row == 0 ? CapShade : shade;
            mesh.Vertices.Add(VertexAt(middle + across, Vector3.Normalize(normal + tilt), new(strands, along), tone));
            mesh.Vertices.Add(VertexAt(middle - across, Vector3.Normalize(normal - tilt), new(strands + 0.25f, along), tone));
        }

        // Relies on the loop having added two vertices per row, in order from root to tip.
        mesh.StitchRows(segments + 1, 2);
    }

    /// <summary>Follows the flow over the volume, until the lock has its length or leaves the hair.</summary>
    private List<(Vector3 Point, Vector3 Normal, Vector3 Heading)> Comb(Vector3 point, Vector3 stray,
        float lengthShare, float overhang)
    {
        List<(Vector3, Vector3, Vector3)> path = [];
        float step = hairdo.LockLength * lengthShare / CombSteps;
        while (path.Count <= CombSteps && hairdo.Extent(point) <= overhang)
        {
            var normal = NormalOf(volume, point, 0.5f);
            // Steps along a curved surface drift off it. This takes back 70% of the gap before the
            // point is recorded.
            point -= normal * volume(point) * 0.7f;
            var heading = AlongSurface(IsCurly ? stray : hairdo.Flow(point).Normalized() + stray * hairdo.Unruliness * 0.3f, normal);
            path.Add((point, normal, heading));
            point += heading * step;
            // A curl carries its heading on and turns it by about 17 degrees a step, whereas other
            // hair follows the flow anew with the same stray.
            stray = IsCurly ? heading + Vector3.Cross(normal, heading) * 0.3f : stray;
        }

        return path;
    }
}
