using static Cordon.Content.Sculpt;

namespace Cordon.Content;

/// <summary>Turns a body into triangles: most of them for the face and the hands, and none where clothes hide it.</summary>
internal sealed class SkinMesher
{
    private const float HiddenBelow = -3;

    private readonly Anatomy anatomy;
    private readonly Tailor tailor;
    private readonly Func<Vector3, Vector3, float> opennessAt;
    private readonly Hull whole;

    public SkinMesher(Anatomy anatomy, Tailor tailor, Func<Vector3, Vector3, float> opennessAt)
    {
        (this.anatomy, this.tailor, this.opennessAt) = (anatomy, tailor, opennessAt);

        // One grid for the whole body leaves no seams. It is closest across the face and the hands.
        float[] xs = SurfaceNet.Axis(0, 70, static x => x switch { < 6 => 0.24f, < 10 => 0.32f, < 46 => 0.95f, _ => 0.42f });
        float[] ys = SurfaceNet.Axis(1, 182,
            static y => y switch { > 170 => 0.6f, > 157 => 0.22f, > 152 or > 78 and < 99 => 0.45f, _ => 1.2f });
        float[] zs = SurfaceNet.Axis(-22, 26, static z => z switch { > 7 and < 13.5f => 0.26f, > -8 and < 8 => 0.45f, _ => 0.95f });
        whole = SurfaceNet.Around(anatomy.Body, xs, ys, zs, inside: new(3, 120, 0)).Reduced(7000, Care);
    }

    /// <summary>Both halves of the bare skin.</summary>
    public BodyMesh Bare(int trianglesPerHalf)
    {
        var half = whole.Within(point => HiddenBelow - tailor.Bareness(point)).Reduced(trianglesPerHalf, Care, isOpen: true);
        var right = BodyMesh.Of(half, SkinVertex);
        var left = right.Mirrored().Changed(static vertex => vertex with { Uv = vertex.Uv with { X = 1 - vertex.Uv.X } });
        return right.Add(left);
    }

    /// <summary>Both halves of the whole body, as the scanner sees it through the clothes.</summary>
    public BodyMesh Undressed(int trianglesPerHalf) => new BodyMesh().AddBothSides(BodyMesh.Of(
        whole.Reduced(trianglesPerHalf),
        point => new BodyVertex(point, NormalOf(anatomy.Body, point, 1), anatomy.Weigh(point))));

    private static bool IsDelicate(Vector3 point) => point.Y > 153 || point.X > 44;

    private float Care(Vector3 point)
    {
        if (point.Y > 153)
            return point is { Z: > 6, Y: < 170 } ? 60 : point is { X: > 6.5f, Y: < 169 } ? 25 : 4;

        bool bends = Math.Abs(point.Y - 50) < 7 || Math.Abs(anatomy.ToArm(point).Y - Anatomy.ElbowAt) < 6 || point.Y is > 125 or < 16;
        return point.X > 46 ? 5 : bends ? 3.5f : 1.3f;
    }

    private BodyVertex SkinVertex(Vector3 point)
    {
        var normal = NormalOf(anatomy.Body, point, IsDelicate(point) ? 0.19f : 0.5f);
        float bareness = tailor.Bareness(point);

        // Skin shrinks away under cloth, so that it never shows through coarse triangles.
        return new BodyVertex(point - normal * Ramp(-0.5f, -4, bareness), normal, anatomy.Weigh(point))
        {
            Uv = FacePainter.UvOf(point),
            FacePlace = Anatomy.ToHead(point).AsVector2(),
            Tint = TintAt(point),
            Openness = opennessAt(point, normal) * Mix(0.6f, 1, Ramp(-0.5f, 2, bareness)),
        };
    }

    private Vector3 TintAt(Vector3 point)
    {
        if (point.Y < 158 && anatomy.Appearance.Clothes.Top == TopCut.Uniform)
            return EscortGear.CoveredSkin;

        float knee = Ridge(point.Y - 51, 7) * Ramp(0, 4, point.Z), hand = Ramp(48, 62, point.X);
        return Mix(Vector3.One, new Vector3(0.95f, 0.8f, 0.78f), 0.6f * knee + 0.6f * hand);
    }
}
