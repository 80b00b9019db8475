/*
 * Gives the head as a distance field: for a point in head space, Head returns roughly how far away
 * the surface is. It starts from the cranium and the skull's cross-sections, passes the running
 * distance through the ear, cheek, eye, nose and lip steps that the point can reach, and thickens
 * the result for whiskers. The fields fat, age and female and the Features shape these steps.
 * Paired parts stand at positive X alone, so a point on the other side needs its X mirrored first.
 */
using static Cordon.Content.Sculpt;

namespace Cordon.Content;

// The head has a space of its own, with its origin midway between the ears at the height of the eyes. Eyes and mouth lie in the
// same place on every head; FaceWarp moves them afterwards.
internal sealed partial class Anatomy
{
    public const float HeadScale = 1.08f;
    /// <summary>
    /// In head space, so the mouth lies at 165.3 - 6.45 * 1.08 = 158.3 in the body. The muzzle and
    /// the beard's gap around the lips have heights of their own and must be moved along with it.
    /// </summary>
    public const float MouthHeight = -6.45f;

    private readonly CrossSections skull;

    public static Vector3 HeadOrigin { get; } = new(0, 165.3f, 1);

    public static Vector3 EyeCentre { get; } = new(3.15f, 0, 6.45f);

    private Features Features => Appearance.Features;

    /// <summary>
    /// The exact inverse of FromHead, so the shift comes before the division. Distances found in
    /// head space need the factor HeadScale to become body distances.
    /// </summary>
    public static Vector3 ToHead(Vector3 point) => (point - HeadOrigin) / HeadScale;

    public static Vector3 FromHead(Vector3 point) => point * HeadScale + HeadOrigin;

    public static float Cranium(Vector3 point) =>
        Join(Egg(point, new(0, 3, -0.9f), new(7.3f, 8.1f, 9.3f)), Egg(point, new(0, 4.2f, 3.2f), new(5.9f, 5.4f, 5.5f)), 1);

    /// <summary>How much a full beard would cover this point of the head.</summary>
    public static float BeardArea(Vector3 point)
    {
        // The edges are reversed, so this fades out upwards: near the mouth from Y -6.6 to -4.2.
        // Towards the ear the edge rises by 3.9, which carries the beard up into the sideburns.
        float belowCheek = Ramp(1.3f, -1.1f, point.Y + 5.5f - Ramp(3.2f, 7.4f, point.X) * 3.9f);
        float aboveThroat = Ramp(-13.5f, -11, point.Y - 2 * Ramp(6, 0, point.Z));
        float offLips = Ramp(0.75f, 1.15f, new Vector2(point.X / 2.5f, (point.Y + 6.65f) / 1.1f).Length());
        return belowCheek * aboveThroat * offLips * Ramp(-0.5f, 1.5f, point.Z);
    }

    /// <summary>
    /// The band's middle drops by a tenth of X squared, from -5.2 at the centre to -5.6 at X 2, so
    /// the ends hang.
    /// </summary>
    public static float MoustacheArea(Vector3 point) =>
        Ramp(0.78f, 0.42f, MathF.Abs(point.Y + 5.2f + 0.1f * point.X * point.X)) * Ramp(3.5f, 2.7f, point.X) * Ramp(5, 7, point.Z);

    private static float WithEar(float head, Vector3 point)
    {
        var ear = point - new Vector3(7.35f, -1.1f, -0.7f);
        // Slants the space rather than the shapes: the ear stands out further towards its back and
        // top, and its top leans backwards.
        ear = new Vector3(ear.X + ear.Z * 0.42f - ear.Y * 0.1f, ear.Y, ear.Z + ear.Y * 0.2f);
        float shell = Egg(ear, new(0, 0.7f, -0.1f), new(0.65f, 2.1f, 1.65f));
        float lobe = Egg(ear, new(-0.15f, -1.2f, 0.2f), new(0.6f, 1.2f, 1));
        head = Join(head, Join(shell, lobe, 0.4f), 0.4f);
        // The hollows are cut after shell and lobe are joined on, or the joins would fill them
        // again.
        head = Carve(head, Egg(ear, new(0.8f, 0.7f, -0.05f), new(0.62f, 1.5f, 1.1f)), 0.25f);
        return Carve(head, Egg(ear, new(0.55f, -0.35f, 0.35f), new(0.75f, 0.85f, 0.6f)), 0.25f);
    }

    private float Head(Vector3 point)
    {
        float head = Join(Cranium(point), skull.Distance(point, 1.4f), 0.8f);
        // Far points skip the details and keep the bare skull's distance. A new part that stands
        // out further than 4.5 from the skull would be cut off here.
        if (head > 4.5f)
            return head;

        if (fat > 0.5f)
            head = Join(head, Egg(point, new(0, -9.3f, 2.6f), new Vector3(5, 3.2f, 4.8f) * Mix(0.6f, 1, fat)), 1.2f);
        if (point is { X: > 4.5f, Z: < 4 })
            head = WithEar(head, point);
        // The innermost call runs first: the cheek must be there before the eye socket is carved
        // out of it, and the lips need the muzzle that WithCheek adds.
        if (point.Z > 1)
            head = WithLips(WithNose(WithEye(WithCheek(head, point), point), point), point);

        // Subtracting from a distance moves the surface outwards, by up to 0.7 for a beard and 0.3
        // for a moustache.
        float whiskers = Ramp(0.6f, 1, Features.Beard) * BeardArea(point) * 0.7f
            + Ramp(0.6f, 1, Features.Moustache) * MoustacheArea(point) * 0.3f;
        return head - whiskers;
    }

    private float WithCheek(float head, Vector3 point)
    {
        float cheekbone = Egg(point, new(4.1f, -2.4f, 5.2f), new(2, 1.6f, 2.2f));
        float cheek = Egg(point, new(2.9f, -3.9f - age * 0.5f, 6.25f),
            new Vector3(2, 2.2f, 1.9f) + new Vector3(fat * 0.45f + female * 0.15f));
        float muzzle = Egg(point, new(0, -6.2f, 6.9f), new(2.7f, 2.5f, 2.35f));
        float chin = Egg(point, new(0, -9.8f, 7.6f), new(2 - female * 0.5f, 1.4f, 1.4f));
        head = Join(Join(Join(Join(head, cheekbone, 1.2f), cheek, 1.1f), muzzle, 0.8f), chin, 0.7f);
        return age > 0.7f ? Join(head, Ball(point, new(3.4f, -7.8f, 5.2f), 1.1f + age * 0.4f + fat * 0.4f), 0.8f) : head;
    }

    private float WithEye(float head, Vector3 point)
    {
        // The socket is carved before the eyeball is joined on, or it would cut into the ball.
        float socket = Egg(point, new(3.1f, 0.1f, 8.9f), new(2, 1.1f, 1.5f));
        float brow = Rod(point, new(1.3f, 1.7f, 8.1f - female * 0.25f), new(4.3f, 1.9f, 6.9f - female * 0.25f), 0.72f, 0.62f);
        return Join(Join(Carve(head, socket, 1), brow, 0.9f), Ball(point, EyeCentre, 1.86f), 0.45f);
    }

    private float WithNose(float head, Vector3 point)
    {
        float size = 1 - female * 0.17f, tip = 10.15f - female * 0.3f;
        float nose = Rod(point, new(0, 0.5f, 7.9f), new(0, -2.9f, tip - 0.25f), 0.66f * size, 0.8f * size);
        nose = Join(nose, Egg(point, new(0, -3.25f, tip), new Vector3(1, 0.8f, 0.85f) * size), 0.3f);
        nose = Join(nose, Rod(point, new(0.3f, -1.3f, 8.1f), new(0.65f, -3.3f, 9), 0.6f, 0.75f), 0.6f);
        float wing = Egg(point, new(1.2f * size, -3.6f, 9.1f), new Vector3(0.68f, 0.6f, 0.8f) * size);
        return Join(Join(head, nose, 0.8f), wing, 0.3f);
    }

    /// <summary>
    /// With female at 1 and Lips at 1.2 this is 1 + 0.12 + 0.324 = 1.444; it scales the lips'
    /// height and depth but not their width.
    /// </summary>
    public float LipFullness => 1 + female * 0.12f + Features.Lips * 0.27f;

    private float WithLips(float head, Vector3 point)
    {
        var curved = point with { Z = point.Z + 0.17f * point.X * point.X };
        float upper = Egg(curved, new(0, MouthHeight + 0.39f, 9.08f), new(2.5f, 0.45f * LipFullness, 0.56f * LipFullness));
        float lower = Egg(curved, new(0, MouthHeight - 0.47f, 8.95f), new(2.2f, 0.5f * LipFullness, 0.58f * LipFullness));
        return Join(Join(head, upper, 0.3f), lower, 0.3f);
    }

    private CrossSections SkullSections()
    {
        // Jaw 0.8 with fat 1 gives 0.4 + 0.6 = 1. The rows from -10 to -6 widen by all of it,
        // their neighbours by about half, and those from eye height up by none, so the cranium
        // still fits.
        float jaw = Features.Jaw * 0.5f + fat * 0.6f;
        return new CrossSections(
            new(-11.4f, 0, BySex(2.1f, 1.4f) + jaw * 0.6f, 8.2f, 4.6f),
            new(-10, 0, BySex(3.7f, 2.9f) + jaw, 8.7f, 1.8f),
            new(-8, 0, BySex(5.2f, 4.4f) + jaw, 8.5f, -1.2f),
            new(-6, 0, BySex(5.95f, 5.35f) + jaw, 8.6f, -3),
            new(-3, 0, BySex(6.6f, 6.35f) + jaw * 0.5f, 8.6f, -5),
            new(0, 0, 6.9f, 8.4f, -6),
            new(3, 0, 6.8f, 8.6f, -6),
            new(6, 0, 5.6f, 7.6f, -5));
    }
}
