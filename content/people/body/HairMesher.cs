using static Cordon.Content.Sculpt;

namespace Cordon.Content;

/// <summary>Makes hair from a dark cap and hundreds of tapering locks combed over it, which give it strands and a ragged edge.</summary>
internal sealed class HairMesher
{
    private const float CapShade = 0.55f;

    private static readonly Bounds Box = new(new(-15, -18, -19), new(15, 18, 15));

    private readonly Hairdo hairdo;
    private readonly Solid volume;
    private readonly Hull fineCap;

    public HairMesher(Hairdo hairdo)
    {
        this.hairdo = hairdo;
        volume = hairdo.Volume;
        fineCap = SurfaceNet.Around(volume, Box, 0.7f, inside: new(0, 5, 0)).Within(hairdo.Extent);
    }

    private bool IsCurly => hairdo.Style == HairStyle.Curls;

    /// <summary>The strands that run along every lock, with their gloss as the mask.</summary>
    public static Color StrandsAt(Vector2 place, Vector3 hair)
    {
        float strand = Mottle.Smooth(place.X * 30, place.Y * 2.5f) * 0.6f + Mottle.Smooth(place.X * 11 + 20, place.Y * 1.5f) * 0.4f;
        return TextureBaker.Encode(hair * (0.45f + 1.1f * strand), 0.15f + 0.75f * strand * strand);
    }

    public BodyMesh Build(bool isFine)
    {
        var cap = fineCap.Reduced(isFine ? 640 : 260, isOpen: true).Hemmed(volume, hairdo.Style == HairStyle.Bob ? 2.2f : 0.5f);
        var mesh = BodyMesh.Of(cap, point => VertexAt(point, NormalOf(volume, point, 0.5f), CapPlace(point), isFine ? CapShade : 0.8f));

        var dice = new Dice((int)hairdo.Style);
        int segments = hairdo.LockLength > 10 ? 5 : 3;
        for (int locks = (isFine ? 1500 : 240) / segments; locks > 0; locks--)
            AddLock(mesh, dice, segments, halfWidth: (IsCurly ? 0.5f : 0.7f) * (isFine ? 1 : 1.5f));

        return mesh;
    }

    private static Vector2 CapPlace(Vector3 point) =>
        new(MathF.Abs(MathF.Atan2(point.X, point.Z + 2)) / MathF.PI, Saturate((point.Y + 16) / 32));

    private static Vector3 AlongSurface(Vector3 direction, Vector3 normal) =>
        (direction - normal * Vector3.Dot(direction, normal)).Normalized();

    private static BodyVertex VertexAt(Vector3 point, Vector3 normal, Vector2 strands, float shade) =>
        new(Anatomy.FromHead(point), normal, BoneWeights.Rigid(Bone.Head))
        {
            Uv = OutfitAtlas.Within(OutfitAtlas.Hair, strands),
            Tint = new Vector3(shade),
            Openness = Mix(0.6f, 1, Ramp(-8, 6, point.Y)) * Mix(0.5f, 1, Saturate(shade)),
        };

    private void AddLock(BodyMesh mesh, Dice dice, int segments, float halfWidth)
    {
        var point = fineCap.Points[dice.Range(0, fineCap.Points.Count)];
        var stray = new Vector3(dice.Range(-1f, 1), dice.Range(-1f, 1), dice.Range(-1f, 1));
        float step = hairdo.LockLength * dice.Range(0.7f, 1.2f) / segments, lift = dice.Range(0.12f, 0.4f);
        float flick = hairdo.Unruliness * Square(dice.Value), shade = dice.Range(0.75f, 1.3f), strands = dice.Range(0, 0.75f);
        float overhang = dice.Range(0, 0.9f);

        for (int row = 0; row <= segments; row++)
        {
            float along = (float)row / segments;
            var normal = NormalOf(volume, point, 0.5f);
            point -= normal * volume(point);
            var heading = AlongSurface(IsCurly ? stray : hairdo.Flow(point).Normalized() + stray * hairdo.Unruliness * 0.3f, normal);
            var across = Vector3.Cross(normal, heading) * halfWidth * Mix(0.55f, 1, Ramp(0, 0.3f, along)) * (1.03f - along * along * along);
            var middle = point + normal * (lift * Ramp(-0.05f, 0.3f, along) + flick * along * along + step * step * 0.012f * Math.Min(row, 1));
            float tone = shade * Mix(0.7f, 1.1f, Ramp(0, 0.6f, along));
            var tilt = across.Normalized() * 0.3f + stray * (IsCurly ? 0.5f : 0.1f);
            mesh.Vertices.Add(VertexAt(middle + across, Vector3.Normalize(normal + tilt), new(strands, along), tone));
            mesh.Vertices.Add(VertexAt(middle - across, Vector3.Normalize(normal - tilt), new(strands + 0.25f, along), tone));

            point = Advance(point, heading * step, overhang);
            stray = IsCurly ? heading * 0.4f + Vector3.Cross(normal, heading) : stray;
        }

        mesh.StitchRows(segments + 1, 2);
    }

    /// <summary>Takes as much of a step as stays within the hair.</summary>
    private Vector3 Advance(Vector3 point, Vector3 step, float overhang)
    {
        for (int attempt = 0; attempt < 5 && hairdo.Extent(point + step) > overhang; attempt++)
            step /= 2;

        return point + step;
    }
}
