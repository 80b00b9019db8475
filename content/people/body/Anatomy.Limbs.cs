/*
 * Gives the arm with its hand, and the leg, as distance fields built from cross-sections with
 * muscles and joints blended on. Arm turns a point into the arm's space, adds the parts near that
 * stretch of the limb and, past the forearm, asks Hand in a smaller space that starts at the
 * wrist. Hand joins the palm to the bones in fingers, which FingerBones lays out. The section
 * tables take their girth from sex, fat and muscle. Leg works on the body's own coordinates, and
 * both limbs are those at positive X.
 */
using static Cordon.Content.Sculpt;

namespace Cordon.Content;

internal sealed partial class Anatomy
{
    // Distances down the arm from the shoulder.
    public const float ElbowAt = 28.5f, WristAt = 54.5f, KnucklesAt = 63;

    /// <summary>
    /// In radians, about 35 degrees out from straight down. The wrist, 54.5 along the arm, so lies
    /// about 31 out from the shoulder and 45 below it.
    /// </summary>
    private const float ArmAngle = 0.61f;

    private readonly CrossSections arm, leg;
    private readonly FingerBone[] fingers;

    public static Vector3 AlongArm { get; } = new(MathF.Sin(ArmAngle), -MathF.Cos(ArmAngle), 0);

    /// <summary>The direction that the back of the hand faces.</summary>
    public static Vector3 OutOfArm { get; } = new(MathF.Cos(ArmAngle), MathF.Sin(ArmAngle), 0);

    /// <summary>The bones of four fingers and the thumb, in the hand's space.</summary>
    public IReadOnlyList<FingerBone> Fingers => fingers;

    public float ThighGirth => 1.02f + fat * 0.2f + muscle * 0.08f;

    private float HandScale => 0.99f - female * 0.1f;

    /// <summary>
    /// To the arm's space: x out of the back of the hand, y from the shoulder to the fingers, z to the thumb's side.
    /// </summary>
    public Vector3 ToArm(Vector3 point)
    {
        // AlongArm and OutOfArm are unit vectors at right angles, so two dot products are enough
        // here and FromArm undoes them exactly. Changing one axis alone would break that.
        point -= Shoulder;
        return new Vector3(Vector3.Dot(point, OutOfArm), Vector3.Dot(point, AlongArm), point.Z);
    }

    public Vector3 FromArm(Vector3 point) => Shoulder + OutOfArm * point.X + AlongArm * point.Y + Vector3.UnitZ * point.Z;

    /// <summary>
    /// Scales before shifting, so the wrist stays in place whatever the hand's size.
    /// </summary>
    public Vector3 FromHand(Vector3 point) => FromArm(point * HandScale + new Vector3(0, WristAt, 0));

    public float Arm(Vector3 point)
    {
        var local = ToArm(point);
        float limb = arm.Distance(local), bulk = 1 - female * 0.17f + muscle * 0.14f + fat * 0.14f;
        // The limits on Y skip shapes too far off to matter. The biceps ends at 25.5, so 32 leaves
        // room for the blend; a shape that is moved or lengthened needs its limit checked.
        if (local.Y < 32)
        {
            float biceps = Egg(local, new(-0.2f, 18.5f, 2 * bulk), new(3.2f * bulk, 7, 3.4f * bulk + muscle * 0.3f));
            float triceps = Egg(local, new(bulk, 15, -1.9f * bulk), new(3.4f * bulk, 7.5f, 3.5f * bulk));
            // The plain minimum keeps a crease between the two muscles, while Join melts both into
            // the limb.
            limb = Join(limb, Math.Min(biceps, triceps), 0.8f);
        }

        if (local.Y is > 20 and < 48)
            limb = Join(limb, Egg(local, new(1.2f * bulk, 33.5f, 1.6f * bulk), new(2.7f * bulk, 7.5f, 2.9f * bulk)), 0.8f);
        if (local.Y < 20)
            return Join(limb, Egg(local, new(0.5f, 3.8f, 0), new(4.8f * bulk, 7.6f, 5.4f * bulk)), 0.9f);
        if (local.Y < 40)
            return Join(limb, Ball(local, new(0, ElbowAt, -2.4f * bulk), 1.7f), 1);

        // The hand's distance is multiplied back by HandScale to match the limb's units. The
        // fingertips reach less than 15 past the last cross-section, so points beyond 22 can do
        // without the hand.
        return limb < 22 ? Join(limb, Hand((local - new Vector3(0, WristAt, 0)) / HandScale) * HandScale, 1) : limb;
    }

    public float Leg(Vector3 point)
    {
        float thighMuscle = Egg(point, new(8.2f, 59, 2), new Vector3(3.2f, 6.5f, 3.8f) * (1 + muscle * 0.2f));
        float kneecap = Egg(point, new(10.6f, 51, 4 + fat + muscle * 0.5f - female * 0.5f), new(2.5f, 3, 2.1f));
        return Join(Join(leg.Distance(point), thighMuscle, 1.5f), kneecap, 1.2f);
    }

    private static FingerBone[] FingerBones()
    {
        ReadOnlySpan<float> lengths = [8.3f, 9.1f, 8.5f, 6.8f], knuckles = [9.1f, 9.4f, 9, 8.3f];
        List<FingerBone> bones = [];
        for (int finger = 0; finger < lengths.Length; finger++)
        {
            // The little finger is thinner, and each finger starts more bent than the one before:
            // 0.18 for the first, 0.39 for the last.
            float radius = finger == 3 ? 0.9f : 1.02f, curl = 0.18f + finger * 0.07f;
            var joint = new Vector3(0.15f, knuckles[finger], 3 - finger * 2.05f);
            // The shares add up to 0.96 of the length; the round end of the last bone goes beyond
            // that.
            foreach (float share in (ReadOnlySpan<float>)[0.44f, 0.3f, 0.22f])
            {
                // Negative X is the palm's side, so a growing curl bends the finger inwards. The Z
                // part fans the fingers out, from 0.1 for the first to -0.11 for the last.
                var direction = Vector3.Normalize(new(-MathF.Sin(curl), MathF.Cos(curl), 0.1f - finger * 0.07f));
                // The next bone starts where this one ends, at 0.92 of its radius. Hand tapers
                // each bone by the same 0.92, so both numbers must change together or the joints
                // show steps.
                bones.Add(new FingerBone(joint, joint + direction * lengths[finger] * share, radius));
                (joint, radius, curl) = (bones[^1].To, radius * 0.92f, curl + 0.36f);
            }
        }

        Vector3 thumbRoot = new(-1.5f, 5.2f, 4.3f), thumbJoint = new(-2.2f, 8, 5.4f), thumbTip = new(-3, 10.2f, 5.2f);
        return [.. bones, new(thumbRoot, thumbJoint, 1.15f), new(thumbJoint, thumbTip, 1)];
    }

    private float Hand(Vector3 point)
    {
        // Bends the palm's edges inwards, by 0.48 at Z 4, and narrows it towards the wrist, where
        // a half width of 4 shrinks to 2.48. The digits use the point as it came.
        var cupped = point with { X = point.X + point.Z * point.Z * 0.03f, Z = point.Z / (0.62f + 0.38f * Saturate(point.Y / 7)) };
        float palm = Block(cupped, new(0.15f, 4.8f, 0), new(1.3f, 5, 4), 1.25f);
        float hand = Join(palm, Rod(point, new(-0.5f, 2, 1.5f), new(-1.5f, 5.2f, 4.3f), 1.8f, 1.25f), 1);
        // The lowest bone is the thumb's, which starts at 5.2 with radius 1.15, so no digit
        // reaches down here.
        if (point.Y < 3)
            return hand;

        // A start value that any near bone beats. The plain minimum keeps the fingers apart, where
        // a blend would web them together.
        float digits = FarAway;
        foreach (var bone in fingers)
            digits = float.MinNative(digits, Rod(point, bone.From, bone.To, bone.Radius, bone.Radius * 0.92f));

        return Join(hand, digits, 0.6f);
    }

    private CrossSections ArmSections()
    {
        float upper = BySex(1.04f, 0.88f) + fat * 0.22f + muscle * 0.17f, wrist = BySex(1, 0.86f) + fat * 0.1f + muscle * 0.05f;
        // With upper at 1.26 and wrist at 1.1 this is 1.196, which eases the girth down over the
        // elbow and forearm.
        float middle = Mix(upper, wrist, 0.4f);
        return new CrossSections(
            new(0, 0, 3.6f, 4, -4, upper),
            new(7, 0.2f, 4.5f, 4.8f, -4.8f, upper),
            new(13, 0, 4.1f, 4.8f, -4.9f, upper),
            new(19, 0, 3.9f, 4.9f, -4.4f, upper),
            new(26, 0, 3.5f, 3.6f, -3.7f, middle),
            new(29, 0, 3.55f, 3.4f, -3.9f, middle),
            new(35, 0.1f, 3.8f, 4.3f, -3.9f, middle),
            new(42, 0, 3.1f, 3.6f, -3.3f, middle),
            new(50, 0, 2.1f, 2.8f, -2.7f, wrist),
            new(54, 0, 1.85f, 2.65f, -2.65f, wrist),
            new(58, 0, 1.5f, 2.6f, -2.6f, wrist));
    }

    private CrossSections LegSections()
    {
        // Leaves out the two lowest rows, so the foot and ankle keep their size on every build;
        // from 61 up ThighGirth takes over.
        float calf = BySex(1.05f, 0.97f) + fat * 0.2f + muscle * 0.1f;
        return new CrossSections(
            new(3, 12, 2.6f, 1, -5),
            new(9, 12, 3, 1.2f, -5.2f),
            new(15, 11.9f, 2.75f * calf, 0.9f, -5.1f),
            new(24, 11.7f, 3.8f, 1.7f, -6.6f, calf),
            new(34, 11.4f, 5.3f, 2.9f, -8.7f, calf),
            new(41, 11.1f, 5.2f, 3.5f, -7.7f, calf),
            new(47, 10.7f, 4.7f, 4.3f, -5.5f, calf),
            new(53, 10.5f, 5.1f, 5.4f, -5.1f, calf),
            new(61, 10.3f, 6.2f, 6.9f, -5.9f, ThighGirth),
            new(72, 9.9f, 7.5f, 8.2f, -7.4f, ThighGirth),
            new(83, BySex(9.1f, 9.6f), 8.1f, 8.2f, -8.6f, ThighGirth),
            new(92, BySex(8.3f, 9.2f), 7.8f, 7, -9, ThighGirth),
            new(101, 7, 6, 5, -6, ThighGirth));
    }

    /// <summary>
    /// In the hand's space, before HandScale. Radius is the thickness at From; Hand works out the
    /// thinner end at To.
    /// </summary>
    public readonly record struct FingerBone(Vector3 From, Vector3 To, float Radius);
}
