/*
 * Turns a point on a top, a bottom or a shoe into a colour with its gloss, from position alone.
 * Tops and bottoms are first unrolled into flat coordinates, dyed there by the nested Dye, given
 * their trims, and passed to Worn with the summed strength of nearby stitches; shoes are mixed
 * directly. The fields are only read, so points can be painted in any order.
 */
using static System.MathF;
using static Cordon.Content.Sculpt;

namespace Cordon.Content;

/// <summary>
/// Paints prints, seams, pockets, creases and wear on the right half of a person's clothes. The mask is their gloss.
/// </summary>
internal sealed class ClothPainter(Anatomy anatomy, Tailor tailor)
{
    private const float ClothGloss = 0.03f;

    private readonly Clothes clothes = anatomy.Appearance.Clothes;
    private readonly Dye topDye = new(anatomy.Appearance.Clothes.TopFabric), bottomDye = new(anatomy.Appearance.Clothes.BottomFabric);
    private readonly Vector3 leather = Albedo(anatomy.Appearance.Clothes.Shoes), rubber = Albedo(anatomy.Appearance.Clothes.Soles);

    public Vector3 CollarColor => topDye.Trim;

    public Color TopAt(Vector3 point)
    {
        var arm = anatomy.ToArm(point);
        // The armhole seam is where this is 0: 1 inside the shoulder joint from y = 140 up, and
        // 0.04 further out for each unit below, which brings it level with the joint at 115.
        float pastShoulder = point.X - anatomy.Shoulder.X + 1 + Min(point.Y - 140, 0) * 0.04f;
        bool onSleeve = clothes.Top != TopCut.Vest && pastShoulder > 0 && arm.X > -8.5f;
        // The angle times 5.5 is the length of the arc around a sleeve of that radius, so prints
        // keep their scale.
        var flat = onSleeve ? new Vector2(Atan2(arm.Z, arm.X) * 5.5f, -arm.Y) : AroundBody(point);
        var color = topDye.At(flat);

        float neck = -tailor.Neckline(point);
        if (clothes.Top is TopCut.CrewNeck or TopCut.VNeck or TopCut.Vest)
            color = Mix(color, topDye.Trim * (0.9f + 0.1f * Sin(flat.X * 9)), Ramp(1.6f, 1.3f, neck));

        // Each term peaks on its own line. The hem's is faded out from x = 28 to 30, or it would
        // also cross an arm at that height.
        float seams = Stitch(neck - 1.5f) + Stitch(tailor.ArmOpening(point) + 1.6f)
            + Stitch(point.Y - tailor.TopHem - 1.8f) * Ramp(30, 28, point.X)
            + Stitch(point.Z + 2) * 0.7f + (clothes.Top != TopCut.Vest && point.Y > 128 ? Stitch(pastShoulder) : 0);
        // The pattern binds before the &&, so neither a shirt nor a uniform gets a placket on the
        // sleeve.
        if (clothes.Top is TopCut.Shirt or TopCut.Uniform && !onSleeve)
            color = WithPlacket(color, point);

        if (clothes.Top == TopCut.Shirt)
            color *= Mix(0.45f, 1, Ramp(1.5f, 5, neck));

        // Creases are weakest on the chest, at 0.35, reach 1 at the waist and gain up to 0.5 below
        // the armpit.
        float slack = 0.35f + 0.65f * Ramp(128, 106, point.Y) + Ramp(9, 16, point.X) * Ramp(142, 134, point.Y) * 0.5f;
        return TextureBaker.Encode(Worn(color, flat, seams, slack), ClothGloss);
    }

    public Color BottomAt(Vector3 point)
    {
        bool isSkirt = clothes.Bottom == BottomCut.Skirt;
        // A skirt goes round both legs at once, while a trouser leg is unrolled around its own
        // axis at x = 10.
        var flat = isSkirt ? AroundBody(point) : new Vector2(Atan2(point.Z, point.X - 10) * 8, point.Y);
        var color = bottomDye.At(flat);
        float aboveHem = point.Y - tailor.BottomHem, seams = Stitch(aboveHem - 2);
        if (!isSkirt)
            seams += Stitch(point.Z + 0.5f) * 0.8f + Stitch(point.X) + Pockets(point);
        // Bleaches the frayed edge up to about 4 above the hem, and a patch around flat.X = 12,
        // which is the front of the thigh, as PI / 2 * 8 is 12.6.
        if (clothes.Bottom == BottomCut.CutOffJeans)
            color = Mix(color, color * 1.7f + new Vector3(0.04f),
                Max(Ramp(4.2f, 3.8f, aboveHem), Ridge(flat.X - 12, 7) * Ridge(point.Y - 74, 18) * 0.6f));

        float underTop = 1 - 0.5f * Ramp(tailor.TopHem - 4, tailor.TopHem + 1, point.Y);
        return TextureBaker.Encode(Worn(color, flat, seams, isSkirt ? 0.2f : 1) * underTop, ClothGloss);
    }

    public Color ShoeAt(Vector3 point)
    {
        float across = Abs(point.X - 12 - point.Z * 0.07f), along = point.Z - point.Y;
        float tongue = Ramp(1.9f, 1.6f, across) * Ramp(9.5f, 9, point.Z) * Ramp(0, 0.5f, point.Z) * Ramp(4, 4.5f, point.Y);
        float seams = Stitch(point.Z - 12.5f) + Stitch(point.Z + 3.5f + point.Y * 0.1f) + Stitch(point.Y - 2.6f);
        var color = Mix(leather * (1 - 0.4f * Saturate(seams)), leather * 0.4f, tongue);
        color = Mix(color, rubber * 1.1f, tongue * Ramp(0.1f, 0.5f, Sin(along * 2.8f)));
        // The sole comes after the seams and the tongue so that it covers them; only mud goes over
        // it.
        color = Mix(color, rubber, Ramp(2.45f, 2.25f, point.Y));

        float mud = Ramp(0.45f, 0.9f, Mottle.Rough(new Vector2(point.Z, point.Y) * 0.5f) + Ramp(5, 0, point.Y) * 0.25f);
        return TextureBaker.Encode(Mix(color, new Vector3(0.07f, 0.055f, 0.04f), mud * 0.5f), 0.3f * (1 - mud));
    }

    /// <summary>
    /// The result is 0 at the front and about 42 at the middle of the back. Depth is stretched by
    /// 1.35 because a trunk is wider than it is deep.
    /// </summary>
    private static Vector2 AroundBody(Vector3 point) => new(Atan2(point.X, (point.Z + 1) * 1.35f) * 13.5f, point.Y);

    private static float Stitch(float offset) => Ridge(offset, 0.32f);

    /// <summary>Positive outside an upright rectangle.</summary>
    private static float Patch(float x, float y, float halfWidth, float halfHeight) => Max(Abs(x) - halfWidth, Abs(y) - halfHeight);

    private static Vector3 Worn(Vector3 color, Vector2 flat, float seams, float slack)
    {
        // A crease is light above and dark below, as if lit from overhead.
        var crease = new Vector2(flat.X * 0.09f, flat.Y * 0.3f - flat.X * 0.06f + Sin(flat.X * 0.22f) * 0.7f);
        float relief = Mottle.Smooth(crease) - Mottle.Smooth(crease + new Vector2(0, 0.22f));
        float weave = 0.95f + 0.1f * Mottle.Smooth(flat * new Vector2(3.5f, 2));
        var grime = Mix(Vector3.One, new Vector3(0.8f, 0.77f, 0.7f), Ramp(0.4f, 0.9f, Mottle.Rough(flat * 0.11f)));
        // Saturating the sum keeps crossing stitches from darkening the cloth below 0.62.
        return color * grime * weave * (1 + relief * slack * 0.75f) * (1 - 0.38f * Saturate(seams));
    }

    private static Vector3 WithPlacket(Vector3 color, Vector3 point)
    {
        if (point.Z < 0)
            return color * (1 - 0.35f * Stitch(point.Y - 139));

        float pocket = Patch(point.X - 9, point.Y - 132, 3.8f, 4.4f);
        float seams = Stitch(point.X - 1.5f) + Stitch(pocket) + (pocket < 0 ? Stitch(point.Y - 134) : 0);
        // IEEERemainder gives the signed distance to the nearest button: they sit at 139.5, 132,
        // 124.5 and so on, and y = 131 is 1 below one.
        float button = new Vector2(point.X, IEEERemainder(point.Y - 139.5f, 7.5f)).Length();
        return Mix(color * (1 - 0.4f * Saturate(seams + Ramp(1, 0.7f, button))),
            new Vector3(0.55f, 0.52f, 0.45f), Ramp(0.7f, 0.5f, button));
    }

    private float Pockets(Vector3 point)
    {
        float front = Stitch(point.X - 10 - (99 - point.Y) * 0.6f) * Ramp(87, 89, point.Y)
            + Stitch(point.X - 2.6f) * Ramp(86, 88, point.Y);
        float seams = point.Z > 0 ? front : Stitch(Patch(point.X - 8.5f, point.Y - 90, 4.6f, 5));
        // The thigh pocket is drawn from z and y only, so without the limit on x it would also
        // appear on the inner leg.
        if (clothes.Bottom is not (BottomCut.CargoShorts or BottomCut.Trousers) || point.X < 12)
            return seams;

        float thighPocket = Patch(point.Z, point.Y - 70, 5.7f, 6.7f);
        return seams + Stitch(thighPocket) + (thighPocket < 0 ? Stitch(point.Y - 73) * 1.5f : 0);
    }

    private sealed class Dye(Fabric fabric)
    {
        private readonly Vector3 ground = Faded(fabric.Colour), accent = Faded(fabric.Accent);

        public Vector3 Trim => fabric.Print switch
        {
            Print.Stripes or Print.ChestBand => accent,
            Print.Plaid => Mix(ground, accent, 0.55f),
            _ => ground * 0.85f,
        };

        /// <summary>
        /// Plaid bands add 0.47 each, so a crossing reaches 0.94 of the accent. Camouflage reads
        /// the same noise 90 units away to get a second set of blotches that does not follow the
        /// first.
        /// </summary>
        public Vector3 At(Vector2 flat) => fabric.Print switch
        {
            Print.Stripes => Mix(ground, accent, Band(flat.Y, 4.2f, 0.75f)),
            Print.ChestBand => Mix(ground, accent, Ramp(2.6f, 2.3f, Abs(flat.Y - 127)) + Ramp(0.7f, 0.4f, Abs(flat.Y - 122.5f))),
            Print.Plaid => Mix(ground, accent, (Band(flat.X + 3.5f, 7, 1.5f) + Band(flat.Y, 7, 1.5f)) * 0.47f)
                + new Vector3(0.07f) * (Band(flat.X, 7, 0.15f) + Band(flat.Y + 3.5f, 7, 0.15f)),
            Print.Flowers => Mix(ground, accent, Flower(flat / 4.6f)),
            Print.Camouflage => Mix(
                Mix(ground, ground * new Vector3(1.9f, 1.5f, 1.3f), Blotch(flat + new Vector2(90))), accent, Blotch(flat)),
            _ => ground,
        };

        /// <summary>These people have been on the road for days, and the floodlight makes any fresh dye glare.</summary>
        private static Vector3 Faded(int rgb) => Mix(Albedo(rgb), new Vector3(Complexion.BrightnessOf(Albedo(rgb))), 0.2f) * 0.72f;

        /// <summary>
        /// Repeats around multiples of the period: with 4.2 and 0.75, a place of 126 is the middle
        /// of a stripe and 128.1 lies halfway between two.
        /// </summary>
        private static float Band(float place, float period, float halfWidth) =>
            Ramp(halfWidth + 0.15f, halfWidth - 0.15f, Abs(IEEERemainder(place, period)));

        private static float Blotch(Vector2 flat) => Ramp(0.54f, 0.57f, Mottle.Rough(flat * new Vector2(0.13f, 0.19f)));

        private static float Flower(Vector2 place)
        {
            // Round and IEEERemainder pick the same nearest row, so the half-cell shift of odd
            // rows changes just where the cell does. The petals reach 0.3 at most and stay within
            // a cell's half-width of 0.5.
            var offset = new Vector2(IEEERemainder(place.X + Round(place.Y) / 2, 1), IEEERemainder(place.Y, 1));
            float petal = 0.2f + 0.07f * Cos(Atan2(offset.Y, offset.X) * 5 + Round(place.Y) * 2);
            return Ramp(petal + 0.03f, petal - 0.03f, offset.Length()) * Ramp(0.04f, 0.08f, offset.Length());
        }
    }
}
