/*
 * Describes a hair style as distance-like functions of a point in the head's space, negative where
 * there is hair. BeyondHairline gives the edge of growth, Extent widens it for styles that hang
 * past it, and Volume uses Extent to thin the hair out towards that edge. The hair itself is the
 * overlap of Volume and Extent, and Flow gives the combing for the same shapes. Nothing changes
 * after construction, so the calls can come in any order.
 */
using static System.MathF;
using static Cordon.Content.Sculpt;

namespace Cordon.Content;

/// <summary>A hair style in the head's space: the volume that it fills, where it ends, and which way it is combed.</summary>
internal sealed class Hairdo(Appearance appearance)
{
    /// <summary>
    /// Flow combs towards the same BunCentre and Band from which Volume and Tail build their
    /// shapes, so moving one moves both.
    /// </summary>
    private static readonly Vector3 Crown = new(0.8f, 10, -5), BunCentre = new(0, 6.5f, -11), Band = new(0, 4, -10.5f);

    private readonly HairStyle style = appearance.Hair;
    private readonly bool isFemale = appearance.Physique.IsFemale;

    public HairStyle Style => style;

    /// <summary>How thickly the skin within the hairline is painted with hair.</summary>
    public float ScalpCover => style == HairStyle.Shaved ? 0.5f : 0.95f;

    /// <summary>How far a lock runs before it ends.</summary>
    public float LockLength => style switch
    {
        HairStyle.Curls => 2.6f,
        HairStyle.Balding => 3.5f,
        HairStyle.SideParting or HairStyle.Tousled => 6.5f,
        _ => 13,
    };

    /// <summary>How far the tip of a lock may stand off the volume.</summary>
    public float Unruliness => style switch
    {
        HairStyle.Tousled => 1.3f,
        HairStyle.Curls => 0.7f,
        HairStyle.SideParting or HairStyle.Balding => 0.5f,
        _ => 0.25f,
    };

    /// <summary>Negative where hair grows.</summary>
    public float BeyondHairline(Vector3 point)
    {
        float nape = -6.5f, overEar = 8.6f * Ramp(-5.5f, -1.2f, point.Z);
        float sideburn = (isFemale ? -2.2f : -3.4f) * Ramp(0.7f, 1.7f, point.Z);
        float temple = (isFemale ? 3 : 4.6f) * Ramp(2.4f, 4.2f, point.Z), forehead = (isFemale ? 3.9f : 3.3f) * Ramp(4.2f, 6.8f, point.Z);
        // The edge is a height that varies from back to front. For a man it lies at -6.5 behind z
        // = -5.5, at 2.1 over the ear, and at -6.5 + 8.6 - 3.4 + 4.6 + 3.3 = 6.6 from z = 6.8 on.
        float beyond = nape + overEar + sideburn + temple + forehead - point.Y;
        // The second term also removes hair above 5.8 at the back and above 2.8 at the front,
        // where growth would only begin at 6.6, so the forehead and the top stay bare.
        return style is HairStyle.Balding or HairStyle.Shaved ? Max(beyond, point.Y - 5.8f + Ramp(1, 6, point.Z) * 3) : beyond;
    }

    /// <summary>Negative on the part of the volume that is hair. A fringe or a bob hangs past the hairline.</summary>
    public float Extent(Vector3 point)
    {
        switch (style)
        {
            case HairStyle.Bob:
                float belowFringe = 4.2f + 2.6f * Ramp(-5, 3, point.X) - point.Y;
                // Meet keeps the overlap: below the slanting fringe and in front of the cheeks.
                // Negating it makes the face a hole in the hair.
                float faceOpening = Meet(-belowFringe, 2.2f + Ramp(-9, 2, point.Y) * 2 - point.Z, 1.5f);
                return Max(-faceOpening, -9 - point.Y);
            case HairStyle.Tousled:
                return BeyondHairline(point) - 1.6f * Ramp(4, 7, point.Z);
            case HairStyle.Ponytail:
                // Whatever lies behind z = -9.5 counts as hair, or the tail would be cut off at
                // the nape.
                return Min(BeyondHairline(point), point.Z + 9.5f);
            case HairStyle.Curls:
                return BeyondHairline(point) - 0.3f * Sin(point.X * 2.3f);
            default:
                return BeyondHairline(point);
        }
    }

    public float Volume(Vector3 point)
    {
        // Extent gets the unfolded point because a fringe differs from left to right. Where
        // nothing grows, sleek lies 0.05 beneath the cranium; 2.4 inside the edge it stands 0.9
        // proud.
        float cranium = Anatomy.Cranium(Folded(point)), grown = Ramp(0.6f, -2.4f, Extent(point));
        float sleek = cranium + 0.05f - 0.95f * grown;
        return style switch
        {
            HairStyle.Bob => Join(cranium - 0.9f, Egg(point, new(0, -3.5f, -1.2f), new(8.9f, 11, 8.8f)), 2),
            HairStyle.Bun => Join(sleek - 0.5f * grown * Ramp(2, 8, point.Z), Egg(point, BunCentre, new(4, 3.8f, 3.6f)), 0.6f),
            HairStyle.Ponytail => Join(sleek, Tail(point), 0.6f),
            HairStyle.Curls =>
                sleek - grown * (CurlDepth(point) + 0.5f * Sin(point.X * 1.7f) * Sin(point.Y * 1.9f) * Sin(point.Z * 1.6f)),
            HairStyle.SideParting => sleek + grown * (0.4f - 1.1f * Ramp(3, 9, point.Y) - Quiff(point)),
            HairStyle.Tousled => sleek - grown * 0.9f * Ramp(2, 8, point.Y) - 0.4f * Ramp(4, 7, point.Z),
            _ => sleek + 0.3f * grown,
        };
    }

    /// <summary>The direction in which the hair lies, of any length.</summary>
    public Vector3 Flow(Vector3 point) => style switch
    {
        HairStyle.Bun when point.Z < -9.5f => Vector3.Cross(point - BunCentre, new Vector3(0, 0.4f, -1)) - Vector3.UnitZ,
        HairStyle.Bun => BunCentre - point + FromParting(point, 0) * 9,
        HairStyle.Ponytail when point.Z < -10 => new Vector3(0, -1, -Ramp(-2, 5, point.Y)),
        HairStyle.Ponytail => Band - point + FromParting(point, -1.5f) * 16,
        HairStyle.Bob => FromParting(point, 2.6f) * 1.6f + new Vector3(0, -1, point.Z * 0.04f),
        HairStyle.SideParting => FromParting(point, 3.6f) * 2.4f + new Vector3(0, -0.7f, -0.55f),
        HairStyle.Tousled => Vector3.Normalize(point - Crown) + new Vector3(-0.2f, -0.5f, 0.15f),
        _ => new Vector3(0, -1, -0.6f),
    };

    /// <summary>
    /// Pushes sideways only, and fades to nothing at y = 2 and at z = -8, so that the other terms
    /// of Flow decide beyond.
    /// </summary>
    private static Vector3 FromParting(Vector3 point, float partingX) =>
        Vector3.UnitX * Sign(point.X - partingX) * Ramp(2, 8, point.Y) * Ramp(-8, 0, point.Z);

    private static float Quiff(Vector3 point) => 0.9f * Ramp(6, 1, Vector3.Distance(point, new Vector3(-0.5f, 9.5f, 6)));

    private static float Tail(Vector3 point)
    {
        Vector3 arch = new(0, 3.6f, -13), belly = new(0, -4, -14), tip = new(0, -15, -12.6f);
        return Join(Join(Rod(point, Band, arch, 1.5f, 1.9f), Rod(point, arch, belly, 1.9f, 2.7f), 0.5f),
            Rod(point, belly, tip, 2.7f, 0.8f), 0.5f);
    }

    /// <summary>
    /// This adds to the 0.9 of sleek hair: a man's curls stand 0.7 off at the sides and 2.1 on top,
    /// before the bumps in Volume.
    /// </summary>
    private float CurlDepth(Vector3 point) => isFemale ? 1.2f + 2.2f * Ramp(-5, 6, point.Y) : -0.2f + 1.4f * Ramp(2, 9, point.Y);
}
