/*
 * Works out the colour of a head's skin and short hair, point by point, for a texture whose layout
 * UvOf defines. ColorAt moves the point into head space and builds the colour in layers:
 * complexion, then creases, eye shadow, nostril and lips on the front, then whiskers and scalp,
 * and the brow last. Shapes are found from the folded point, so both halves share them, while the
 * noise uses an unfolded place and differs from side to side. Build, age and features are read
 * once and scale the strength of each layer.
 */
using static System.MathF;
using static Cordon.Content.Sculpt;

namespace Cordon.Content;

/// <summary>Paints a head: complexion, creases, lips, brows, whiskers and scalp. The eyes move, so the shader paints those.</summary>
internal sealed class FacePainter(Anatomy anatomy, Hairdo hairdo)
{
    /// <summary>
    /// Heights in head space that map to the lower and upper edge of the texture. ColorAt gives
    /// plain skin up to 1 above Bottom, because the lowest row also colours the rest of the body.
    /// </summary>
    private const float Bottom = -15.5f, Top = 11.5f;

    /// <summary>
    /// Multipliers for the skin colour, not colours themselves, so they suit any complexion.
    /// </summary>
    private static readonly Vector3 Flush = new(1.03f, 0.76f, 0.74f), SocketShade = new(0.74f, 0.63f, 0.64f);

    private readonly Features features = anatomy.Appearance.Features;
    private readonly Vector3 skin = Albedo(anatomy.Appearance.Colouring.Skin), hair = Albedo(anatomy.Appearance.Colouring.Hair);
    private readonly float female = anatomy.Appearance.Physique.IsFemale ? 1 : 0, age = anatomy.Appearance.Physique.Age;

    /// <summary>
    /// Unrolls the right half of the head, giving the face most of the room. The rest of the body gets the lowest row.
    /// </summary>
    public static Vector2 UvOf(Vector3 point)
    {
        // A quarter turn from the front makes turn 0.5, and 1.3 / 1.8 = 0.72, so the front quarter
        // fills 72% of the half's width and u is 0.86. A full half turn ends at exactly 1. X must
        // not be negative: the divisor reaches zero at turn -0.625.
        var head = Anatomy.ToHead(point);
        float turn = Atan2(head.X, head.Z + 1) / PI;
        return new Vector2(0.5f + 0.5f * turn * 2.6f / (1 + 1.6f * turn), Saturate((head.Y - Bottom) / (Top - Bottom)));
    }

    /// <summary>The colour of a point of the head, with a mask that is 1 on bare skin and 0 on hair.</summary>
    public Color ColorAt(Vector3 point)
    {
        var head = Anatomy.ToHead(point);
        var folded = Folded(head);
        // On the side of the head X hardly changes with depth, which would smear the noise. Depth
        // is therefore added there: X = 8 and Z = 0 give 8 + 10 * 0.8 = 16, and X = -8 gives -16.
        var surface = new Vector2(head.X + CopySign(10 - head.Z, head.X) * Ramp(2, 7, folded.X) * 0.8f, head.Y);
        var color = Complexion(folded, surface);
        float hairy = Max(Whiskers(folded, surface), Scalp(folded, surface));
        float brow = 0;
        // Creases, lips and brows are placed by X and Y alone, and without this test they would
        // show on the back of the head too.
        if (head.Z > 4.5f)
        {
            // Takes slightly more from green and blue than from red, so creases look warm and not
            // grey.
            color *= Vector3.One - new Vector3(0.9f, 1.1f, 1.1f) * Creases(folded, surface);
            color = WithLips(WithNostril(WithEyeShadow(color, folded), folded), folded);
            brow = Brow(folded, Sign(head.X));
        }

        color = Mix(color, hair * (0.55f + 0.6f * Mottle.Smooth(surface * new Vector2(9, 1.6f))), hairy);
        color = Mix(color, hair * 0.5f, brow);
        return TextureBaker.Encode(Mix(skin, color, Ramp(Bottom + 1, Bottom + 3, head.Y)), (1 - hairy) * (1 - brow));
    }

    /// <summary>
    /// Full within 0.3 of the centre, fading to nothing at reach.
    /// </summary>
    private static float Near(Vector3 point, Vector3 centre, float reach) => Ramp(reach, 0.3f, Vector3.Distance(point, centre));

    private Vector3 Complexion(Vector3 point, Vector2 surface)
    {
        // The two centres lie 5.28 apart, just over the 5.2 that their reaches make together, so
        // the flushes of cheek and nose do not add up.
        float cheek = Near(point, new(4.2f, -3.2f, 7.4f), 3.2f), nose = Near(point, new(0, -3.2f, 10.6f), 2);
        float ear = Ramp(7, 8.2f, point.X) * Ramp(3, 1, point.Y);
        float pores = 0.95f + 0.05f * Mottle.Smooth(surface * 8) + 0.05f * Mottle.Smooth(surface * 0.9f);
        return skin * Mix(Vector3.One, Flush, (0.42f + female * 0.15f) * cheek + 0.5f * nose + 0.7f * ear) * pores;
    }

    /// <summary>
    /// Returns how much to darken. The folds beside the nose and under the eye grow from 0.05 to
    /// 0.25 with age, whereas the wrinkles go by its square: 0.03 at age 0.5 but 0.13 at 1. The
    /// hollows above and below the lips ignore age.
    /// </summary>
    private float Creases(Vector3 point, Vector2 surface)
    {
        var (x, y) = (point.X, point.Y + (Mottle.Smooth(surface * 0.7f) - 0.5f) * 0.25f);
        // The fold runs outwards as it descends, from X = 1.9 at height -3.2 to 3.15 at -6.6.
        float besideNose = Ridge(x - 1.9f - 1.25f * Ramp(-3.2f, -6.6f, y), 0.35f) * Ramp(-7.2f, -5.5f, y) * Ramp(-3, -3.8f, y);
        float underEye = Ridge(y + 1.4f - 0.22f * Square(x - 3.1f), 0.24f) * Ridge(x - 3.1f, 2);
        // The sine repeats about every 1.05 in height, and the ramp keeps its crests, which leaves
        // separate lines.
        float forehead = Ramp(0.5f, 1, Sin(y * 6 + Cos(x * 0.9f))) * Ridge(y - 4.2f, 2) * Ramp(4.8f, 2.5f, x);
        float crowsFeet = Ramp(0.3f, 1, Sin(Atan2(y, x - 4.2f) * 13)) * Ridge(x - 5.5f, 0.8f) * Ridge(y, 1.4f);
        float besideChin = Ridge(x - 2.7f + (y + 7) * 0.15f, 0.3f) * Ridge(y + 8, 1.5f);
        float frown = Ridge(x - 0.45f, 0.16f) * Ridge(y - 1.9f, 1.1f);
        float philtrum = Ridge(x, 0.45f) * Ridge(y + 5, 0.8f), underLip = Ridge(y + 8, 0.6f) * Ridge(x, 2.2f);
        return (besideNose + 0.8f * underEye) * (0.05f + age * 0.2f) + (philtrum + underLip) * 0.1f
            + (0.7f * forehead + crowsFeet + besideChin + frown) * age * age * 0.13f;
    }

    private Vector3 WithEyeShadow(Vector3 color, Vector3 point)
    {
        var offset = new Vector2(point.X - Anatomy.EyeCentre.X, point.Y - 0.1f);
        float socket = Ramp(1.25f, 0.55f, (offset / new Vector2(2, 1.35f)).Length());
        // The fold is an arc, highest above the eye's centre. Heavy lids lower it by up to 0.2.
        float lidFold = Ridge(offset.Y - 0.92f + features.HeavyLids * 0.2f + 0.26f * Square(offset.X), 0.12f)
            * Ramp(1.9f, 1.2f, Abs(offset.X));
        return color * Mix(Vector3.One, SocketShade, socket * 0.8f) * (1 - 0.35f * lidFold);
    }

    private Vector3 WithNostril(Vector3 color, Vector3 point)
    {
        var centre = new Vector3(0.85f - female * 0.15f, -4.1f + female * 0.08f, 9.6f - female * 0.15f);
        float nostril = Ramp(1.3f, 0.6f, ((point - centre) / new Vector3(0.38f, 0.2f, 0.55f)).Length());
        return color * (Vector3.One - new Vector3(0.75f, 0.85f, 0.85f) * nostril);
    }

    private Vector3 WithLips(Vector3 color, Vector3 point)
    {
        // Falls from 1 in the middle to 0 at the corners, which tapers the lips. It is kept from
        // going negative because Pow would give NaN for a fractional power.
        float across = point.X / 2.45f, arch = Max(1 - across * across, 0);
        float height = point.Y - Anatomy.MouthHeight + 0.06f * Cos(point.X * 2.6f) * arch;
        if (across > 1.2f || Abs(height) > 1.6f)
            return color;

        // Negative below the upper lip's edge. The Exp term dips that edge in the middle. A point
        // is on the lips when this and belowLower are both negative, hence the Max further down.
        float aboveUpper = height - anatomy.LipFullness * (0.68f * Pow(arch, 0.8f) - 0.15f * Exp(-7 * Square(point.X)));
        float belowLower = -height - anatomy.LipFullness * 0.88f * Pow(arch, 0.7f);
        float lip = Ramp(0.09f, -0.09f, Max(aboveUpper, belowLower)) * Ramp(1.05f, 0.92f, across);
        var tone = Mix(new Vector3(0.78f, 0.52f, 0.53f), new Vector3(0.76f, 0.38f, 0.42f), female) * (height > 0 ? 0.8f : 1.08f);
        color = Mix(color, skin * tone * (0.92f + 0.16f * Mottle.Smooth(point.X * 9, height)), lip * 0.9f);
        // The dark line between the lips runs on past the corners, to 1.14, and so is gone before
        // the early return at 1.2.
        return Mix(color, new Vector3(0.035f, 0.008f, 0.008f), 0.9f * Ridge(height, 0.12f) * Ramp(1.14f, 1, across));
    }

    private float Brow(Vector3 point, float side)
    {
        float along = (point.X - 1.1f) / 4.3f;
        // Worry lifts the inner end by 0.27 and lowers the outer one by 0.07, turning about along
        // = 0.8.
        float arch = (0.38f + female * 0.14f) * Sin(Saturate(along) * 2.75f) + features.Worry * 0.34f * (0.8f - along);
        float middle = 1.45f + female * 0.2f + arch + side * features.Lopsided * 0.07f;
        float halfWidth = (Mix(0.36f, 0.25f, female) + features.BrowWeight * 0.12f) * (1 - 0.7f * along * along);
        // Side shifts the noise, so that the hairs of the two brows are not mirror images.
        float hairs = Mottle.Smooth((point.X - point.Y * 1.3f) * 11, point.Y * 2 + side * 9);
        float inside = Ramp(0.1f, -0.1f, Abs(point.Y - middle) - halfWidth + (hairs - 0.5f) * 0.16f);
        return inside * Ramp(-0.08f, 0.12f, along) * Ramp(1.04f, 0.9f, along) * (0.72f + 0.26f * hairs);
    }

    private float Whiskers(Vector3 point, Vector2 surface)
    {
        float grain = Mottle.Smooth(surface * new Vector2(11, 5));
        float cover = Max(Anatomy.BeardArea(point) * features.Beard, Anatomy.MoustacheArea(point) * features.Moustache);
        // Grain counts less as cover grows, so a thin beard is patchy and a full one nearly even.
        // Zero cover stays zero.
        return Saturate(cover * (1 + (grain - 0.5f) * 1.4f * (1.1f - cover)));
    }

    private float Scalp(Vector3 point, Vector2 surface)
    {
        float grain = Mottle.Smooth(surface * new Vector2(10, 3));
        // Keeps hair off the ear, which lies beyond X = 7.4 and below height 1.6.
        float offEar = Max(Ramp(7.4f, 7.1f, point.X), Ramp(1.6f, 2.2f, point.Y));
        return Ramp(0.7f, -0.6f, hairdo.BeyondHairline(point) + grain * 0.7f - 0.35f) * offEar * hairdo.ScalpCover;
    }
}
