/*
 * Describes a top, a bottom and a pair of shoes as distance functions around one body, for its
 * sex, fat and chosen cuts. For the top and bottom, a solid gives the cloth's surface and a
 * separate pattern says where that surface is kept; the shoe is a closed solid without a pattern.
 * Garments hands these functions out to be meshed, and Bareness uses the same patterns to tell
 * which skin is covered, so a changed hem or opening moves cloth and hidden skin together.
 * Subtracting from a distance pushes the cloth outwards, Min unites shapes and Max intersects
 * them.
 */
using static System.MathF;
using static Cordon.Content.Sculpt;

namespace Cordon.Content;

/// <summary>Fits clothes to a body. A pattern is negative where there is cloth.</summary>
internal sealed class Tailor
{
    /// <summary>
    /// The bottom reaches up to here and the top down to TopHem, so they overlap by 4.5, or by 2.5
    /// on a woman.
    /// </summary>
    public const float Waist = 103;

    private readonly Anatomy anatomy;
    private readonly Clothes clothes;
    private readonly CrossSections looseLeg, skirt;
    private readonly float female, fat;

    public Tailor(Anatomy anatomy)
    {
        (this.anatomy, clothes) = (anatomy, anatomy.Appearance.Clothes);
        (female, fat) = (anatomy.Appearance.Physique.IsFemale ? 1 : 0, anatomy.Appearance.Physique.Fat);
        float girth = anatomy.ThighGirth;
        looseLeg = new CrossSections(
            new(19, 11.9f, 3.6f, 1.6f, -6, girth),
            new(28, 11.6f, 5.8f, 4.4f, -8.6f, girth),
            new(55, 10.7f, 6.9f, 7.6f, -7.2f, girth),
            new(72, 10.1f, 7.8f, 8.4f, -7.9f, girth),
            new(83, 9.2f, 8.1f, 8.2f, -8.6f, girth),
            new(92, 8.3f, 7, 7, -8, girth));
        skirt = new CrossSections(
            new(48, 0, 20.5f, 14.5f, -14.5f, girth),
            new(72, 0, 18.8f, 12, -13, girth),
            new(88, 0, 17.2f, 9.8f, -12.6f, girth),
            new(100, 0, 13, 7.5f, -8, girth));
    }

    public float TopHem => 98.5f + female * 2;

    public float BottomHem => clothes.Bottom switch
    {
        BottomCut.Trousers => 20,
        BottomCut.CutOffJeans => 56,
        BottomCut.CargoShorts or BottomCut.Skirt => 55,
        _ => 62 + female * 9,
    };

    /// <summary>
    /// Under trousers the shoe rises to 24, past their hem at 20, so that no gap opens at the
    /// ankle.
    /// </summary>
    public float ShoeHeight => clothes.Bottom == BottomCut.Trousers ? 24 : 9.8f;

    private float SleeveLength => clothes.Top switch
    {
        TopCut.Uniform => 52,
        TopCut.Shirt => 18,
        _ => 15 - female * 3,
    };

    /// <summary>
    /// Runs lazily: the painter is made when enumeration starts, and again for each new
    /// enumeration. Each point given as the inside has to lie within its solid, as the surface is
    /// sought from there.
    /// </summary>
    public IEnumerable<Garment> Garments()
    {
        var painter = new ClothPainter(anatomy, this);
        bool isUniform = clothes.Top == TopCut.Uniform;
        yield return new Garment(Top, TopPattern, new(new(0, 90, -22), new(56, 158, 25)), new(5, 110, 0), isUniform ? 1100 : 950)
        {
            Paint = (OutfitAtlas.Top, painter.TopAt),
        };
        yield return new Garment(Bottom, BottomPattern, new(new(0, 14, -22), new(30, 108, 25)), new(5, 101, 0), isUniform ? 700 : 480)
        {
            Paint = (OutfitAtlas.Bottom, painter.BottomAt),
            SpansLegs = clothes.Bottom == BottomCut.Skirt,
        };
        yield return new Garment(Shoe, null, new(new(4, -2, -11), new(22, 27, 22)), new(12, 4, 0), 220)
        {
            Paint = (OutfitAtlas.Shoes, painter.ShoeAt),
            Spacing = 0.6f,
            IsSeenFromSide = true,
        };
    }

    /// <summary>How far a point of the skin lies from the nearest cloth that hides it; negative when it is hidden.</summary>
    public float Bareness(Vector3 point)
    {
        // The smallest value wins at the end, because one covering piece is enough to hide the
        // skin.
        point = Folded(point);
        float top = TopPattern(point);
        // A vest leaves the arm bare. Beside the chest its pattern alone would count the arm as
        // covered, so skin less than 1 from the arm's surface is made positive.
        if (clothes.Top == TopCut.Vest)
            top = point.X > 28 ? FarAway : point.Y is > 105 and < 138 ? Max(top, 2 - anatomy.Arm(point) * 2) : top;

        // One can see a little way up a skirt or a loose leg.
        float bottom = point.X > 30 ? FarAway : BottomPattern(point) + (point.Y < 80 ? 4 : 0);
        // Skin is hidden up to 1 below the shoe's rim, so with a height of 9.8 it starts to show
        // at 8.8.
        return Min(Min(top, bottom), point.Y - ShoeHeight + 1);
    }

    public float Top(Vector3 point)
    {
        point = Folded(point);
        float top = anatomy.Trunk(point, draped: true);
        if (point.Y < 108)
            top = Join(top, anatomy.Leg(point), 2);

        // Below 102 the top stands 0.9 further out, 1.45 with the thickness taken off at the end,
        // so that it hangs over the bottom's 0.65.
        top -= 0.9f * Ramp(112, 102, point.Y) + 0.25f * Ramp(126, 112, point.Y) * Folds(point, 0.85f);
        if (clothes.Top != TopCut.Vest)
            top = Join(top, Sleeve(point), 1 + 1.6f * Ramp(132, 142, point.Y));
        // Near the neck and shoulders the cloth is widened to take in the whole body, blended in
        // from 132 to 138 so that no step shows.
        if (point is { Y: > 132, X: < 30 })
            top = Mix(top, Min(top, anatomy.Body(point)), Ramp(132, 138, point.Y));

        return top - 0.55f;
    }

    public float TopPattern(Vector3 point)
    {
        // The second term keeps the hem from cutting sleeves: at X 40 it is -30, which leaves the
        // cloth whole however low the arm hangs.
        float hem = Min(TopHem - point.Y, (30 - point.X) * 3);
        return Max(Max(Neckline(point), ArmOpening(point)), Max(hem, point.Y - 155.5f));
    }

    public float Neckline(Vector3 point)
    {
        float front = Ramp(-5, 1, point.Z);
        var (halfWidth, depth) = clothes.Top == TopCut.Vest
            ? (8.2f + fat * 0.7f, Mix(6.5f, 10 + female, front))
            : (anatomy.NeckRadius + 2, Mix(1.5f, 5.5f, front));
        float top = clothes.Top == TopCut.Vest ? 150 : Mix(152, 150, front);
        // Half an ellipse below the top line and a straight-sided opening above it. On a lean
        // man's vest, at the middle of the front, 145 gives 4.1 and is open, 140 is the edge and
        // 138 is cloth.
        float round = (1 - new Vector2(point.X / halfWidth, Min(point.Y - top, 0) / depth).Length()) * Min(depth + 1, halfWidth);
        float vee = Min((point.Y - (clothes.Top == TopCut.VNeck ? 138.5f : 140.5f) - point.X * 1.3f) * 0.55f, halfWidth - point.X);
        return clothes.Top is TopCut.VNeck or TopCut.Shirt && point.Z > 0 ? Max(round, vee) : round;
    }

    public float ArmOpening(Vector3 point)
    {
        if (clothes.Top != TopCut.Vest)
        {
            var arm = anatomy.ToArm(point);
            // Cuts what lies beyond the sleeve's length, but only near the arm. With a length of
            // 18, a point at 20 along is cut, yet one at -10 across belongs to the trunk and is
            // kept.
            return Min(arm.Y - SleeveLength, (arm.X + 8.5f) * 3);
        }

        var radii = new Vector3(6.6f - female * 0.7f + anatomy.Appearance.Physique.Muscle * 0.6f, 14 - female * 1.5f, 14);
        var offset = new Vector3(Min(point.X - anatomy.Shoulder.X - 2, 0), Min(point.Y - 141, 0), point.Z + 2);
        return (1 - (offset / radii).Length()) * 7.5f;
    }

    public float Bottom(Vector3 point)
    {
        point = Folded(point);
        float hips = anatomy.Trunk(point, draped: false), leg = anatomy.Leg(point);
        if (clothes.Bottom == BottomCut.Skirt)
        {
            // Thirteen waves go round the full circle, growing from nothing at 90 to their full
            // depth at 55.
            float pleats = 0.7f * Ramp(90, 55, point.Y) * Cos(Atan2(point.X, point.Z) * 13);
            return Min(Join(hips, leg, 2), skirt.Distance(point) - pleats) - 0.65f;
        }

        // Taking the smaller distance keeps the cloth from sinking into the leg where the loose
        // shape is narrower.
        float loose = Min(leg, Mix(looseLeg.Distance(point), leg, female * 0.7f));
        if (clothes.Bottom is BottomCut.CargoShorts or BottomCut.Trousers)
            loose = Join(loose, Block(point, new(10 + 7.2f * anatomy.ThighGirth, 70, 0), new(1.8f, 6.5f, 5.5f), 1), 0.5f);

        // The turn-up covers the lowest 3.5 above the hem and fades out over the next 1.
        float cuff = clothes.Bottom == BottomCut.CutOffJeans ? 0.5f * Ramp(BottomHem + 4.5f, BottomHem + 3.5f, point.Y) : 0;
        float cloth = Join(hips, loose, 2) - 0.65f - cuff - 0.25f * Ramp(94, 84, point.Y) * Folds(point, 0.7f);
        // Below 81 this clears a strip of 0.5 beside the middle, so that the trouser legs do not
        // fuse with their mirror image.
        return Meet(cloth, Min(0.5f - point.X, 81 - point.Y), 0.5f);
    }

    public float BottomPattern(Vector3 point) => Max(point.Y - Waist, BottomHem - point.Y);

    public float Shoe(Vector3 point)
    {
        // Moves the point into the shoe's own frame: the middle line is at X 12 by the ankle and
        // at 12.7 when Z is 10, so the toes point outwards.
        point.X = Abs(point.X) - 12 - point.Z * 0.07f;
        float heel = Rod(point, new(0, 3, -3.2f), new(0, ShoeHeight - 1.8f, -2.4f), 3.9f, 3.3f + ShoeHeight * 0.05f + fat * 0.3f);
        float toe = Egg(point, new(0, 1.8f, 9 - female), new(4.8f - female * 0.4f, 3.9f, 9 - female * 0.5f));
        float instep = Rod(point, new(0, 6, -0.5f), new(0, 2.5f, 9), 3.4f, 3);
        float shoe = Join(Join(heel, toe, 2), instep, 1.5f) - 0.25f * Ramp(2.7f, 2.1f, point.Y);
        return Meet(shoe, Max(-point.Y, point.Y - ShoeHeight), 0.7f);
    }

    private static float Folds(Vector3 point, float frequency) =>
        Sin(point.Y * frequency + point.X * 0.3f + 2 * Sin(point.Z * 0.25f + point.X * 0.15f));

    private float Sleeve(Vector3 point)
    {
        float along = anatomy.ToArm(point).Y;
        // The sleeve is loosest, at 0.7, between 16 and 44 along the arm, and tightens to 0.15 at
        // the shoulder and near the wrist.
        float ease = 0.15f + 0.55f * Ramp(3, 16, along) * Ramp(54, 44, along);
        return anatomy.Arm(point) - ease - 0.22f * Ramp(14, 24, along) * Sin(along * 1.1f + point.Z * 0.5f);
    }
}
