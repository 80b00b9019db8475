/*
 * Defines the escort's gear as garments, each a solid that is negative inside, with an optional
 * pattern that is positive where material is cut away. Body gear is shaped in the body's space and
 * head gear in the head's, which OnHead converts. Vest and Hood are offset from the wearer's own
 * shape, and Badge from Vest, so they follow the build, while the pouches, knee pads and mask have
 * fixed coordinates.
 */
using static Cordon.Content.Sculpt;

namespace Cordon.Content;

/// <summary>What the escort wears over the uniform: armour, pouches, a helmet and a respirator.</summary>
internal sealed class EscortGear(Anatomy anatomy, Tailor tailor)
{
    private static readonly Vector3 Armour = Albedo(0x33372f), Webbing = Albedo(0x4c4f3c), Rubber = Albedo(0x2a2c2e);
    private static readonly Bounds HeadBox = new(new(0, 146, -16), new(16, 186, 22)),
        TrunkBox = new(new(0, 92, -24), new(28, 158, 26));

    /// <summary>Turns skin into gloves and a scarf.</summary>
    public static Vector3 CoveredSkin { get; } = new(0.06f, 0.11f, 0.17f);

    /// <summary>
    /// The vector after the box is a point inside the shape, so it must move with it: the filter's
    /// is the centre used in Filter.
    /// </summary>
    public IEnumerable<Garment> Garments() =>
    [
        new(Vest, VestPattern, TrunkBox, new(3, 120, 0), 380) { Tint = Armour, HemDepth = 1.6f },
        new(Pouches, null, TrunkBox, new(4.4f, 116, 15), 200) { Tint = Webbing, Spacing = 0.6f, Carrier = Bone.Spine },
        new(Badge, null, TrunkBox, new(1, 134, 13.4f), 30) { Tint = Albedo(0xb08420), Spacing = 0.4f },
        new(KneePad, null, new(new(2, 38, -4), new(20, 62, 16)), new(10.7f, 50, 8), 60) { Tint = Rubber, Spacing = 0.6f },
        OnHead(Helmet, HelmetPattern, new(2, 5, 0), 300, Webbing) with { HemDepth = 2.8f },
        OnHead(Hood, HoodPattern, new(2, 0, 0), 260, Rubber * 0.7f) with { Carrier = null },
        OnHead(Mask, null, new(1, -6, 8), 260, Rubber),
        OnHead(Filter, null, new(5.2f, -7.8f, 10), 110, Albedo(0x7a6a3a)),
    ];

    private static Garment OnHead(Solid shape, Solid? pattern, Vector3 inside, int triangles, Vector3 tint)
    {
        return new Garment(InBody(shape), pattern == null ? null : InBody(pattern), HeadBox, Anatomy.FromHead(inside), triangles)
        {
            Tint = tint,
            Spacing = 0.45f,
            Carrier = Bone.Head,
        };

        // The solid works in head units, so its result is multiplied to give a distance in the
        // body's units.
        static Solid InBody(Solid solid) => point => solid(Anatomy.ToHead(Folded(point))) * Anatomy.HeadScale;
    }

    private static float Helmet(Vector3 point)
    {
        // The ramp follows the helmet's own lower edge, so the last stretch above it stands 0.45
        // proud as a rim.
        float shell = Egg(point, new(0, 3.4f, -0.3f), new(9.7f, 10, 11.4f)) - 0.45f * Ramp(-1.6f, -0.8f, HelmetPattern(point));
        return Join(shell, Block(point, new(0, 6.8f, 10.2f), new(1.7f, 1.7f, 1.1f), 0.4f), 0.3f);
    }

    private static float HelmetPattern(Vector3 point) => Mix(-3.2f, 2.9f, Ramp(0, 6, point.Z)) - point.Y;

    private static float HoodPattern(Vector3 point)
    {
        // Positive inside the ellipse, hence an opening; Min with z below keeps it from being cut
        // through the back of the head too.
        float eyeSlit = (1 - new Vector2(point.X / 6.1f, (point.Y - 0.5f) / 2.5f).Length()) * 3;
        return Math.Max(Math.Min(eyeSlit, point.Z), Math.Max(point.Y - 5, Math.Max(-17 - point.Y, point.X - 9.5f)));
    }

    private static float Mask(Vector3 point)
    {
        float cup = Join(Egg(point, new(0, -6.8f, 7), new(5.6f, 5.2f, 5.2f)),
            Rod(point, new(0, -2, 8.8f), new(0, -5, 10.4f), 1.4f, 2.2f), 1.5f);
        float valve = Meet(Rod(point, new(0, -7, 9), new(0, -8.6f, 14), 2, 2), point.Z - 13.2f, 0.3f);
        return Carve(Join(cup, valve, 0.4f), Ball(point, new(0, -8.5f, 13.9f), 1.5f), 0.2f);
    }

    private static float Filter(Vector3 point)
    {
        Vector3 centre = new(5.2f, -7.8f, 10), axis = Vector3.Normalize(new(0.75f, -0.25f, 0.6f));
        float along = Vector3.Dot(point - centre, axis), around = (point - centre - axis * along).Length();
        // A disc of radius 2.9 and half-thickness 1.4, with a recess of radius 2 from along = 1
        // outwards, so 0.4 deep.
        return Carve(Meet(around - 2.9f, MathF.Abs(along) - 1.4f, 0.4f), Math.Max(around - 2, 1 - along), 0.2f);
    }

    private static float KneePad(Vector3 point) => Egg(Folded(point), new(10.7f, 50, 6.2f), new(5.6f, 7.2f, 4.6f));

    private static float Pouches(Vector3 point)
    {
        point = Folded(point);
        float inner = Block(point, new(4.2f, 116, 14.6f), new(3.3f, 6, 2.6f), 0.9f);
        float outer = Block(point, new(11.4f, 115.5f, 11.8f), new(3, 5, 3), 0.9f);
        float strap = Rod(point, new(0, 115, 13.6f), new(10, 115, 11.5f), 1.2f, 1.2f);
        // The top thickens by 0.35 as a flap. The strap joins after that and keeps its own
        // thickness.
        return Math.Min(Math.Min(inner, outer) - 0.35f * Ramp(117.5f, 118.2f, point.Y), strap);
    }

    /// <summary>
    /// Divided here because InBody multiplies by the same scale.
    /// </summary>
    private float Hood(Vector3 point) => anatomy.Body(Anatomy.FromHead(point)) / Anatomy.HeadScale - 0.5f;

    private float Badge(Vector3 point) =>
        Meet(Vest(point) - 0.4f, Block(Folded(point), new(0, 134, 15), new(7, 1.9f, 4), 0.3f), 0.2f);

    /// <summary>
    /// The armour lies 2.2 outside the trunk and 1 outside the top. Beyond x = 14 the second term
    /// shrinks by 1 per unit, so at 20 it adds 5 and the armour does not run down the sleeves.
    /// </summary>
    private float Vest(Vector3 point) => Math.Min(anatomy.Trunk(Folded(point), draped: true) - 2.2f,
        tailor.Top(point) - 1 + Math.Max(Math.Abs(point.X) - 14, 0));

    private float VestPattern(Vector3 point)
    {
        // Min leaves the opening unbounded upwards from y = 150; in the middle it reaches down to
        // 142.
        float neck = (1 - new Vector2(point.X / 8.6f, Math.Min(point.Y - 150, 0) / 8).Length()) * 8;
        float arm = -Meet(14 - point.X, 124 - point.Y, 5);
        return Math.Max(Math.Max(neck, arm), 106 - point.Y);
    }
}
