/*
 * Gives the distance from a point to the skin of a naked body, negative inside, by blending simple
 * shapes into one another. The constructor turns an appearance into a few build numbers and then
 * into cross-sections, which the distance methods read. Body picks the parts that lie near the
 * point and joins them; Trunk adds the chest and neck to the torso sections, and can also give the
 * smoother shape that cloth follows. Joint supplies the pivots that belong to these shapes.
 */
using static Cordon.Content.Sculpt;
using Row = Cordon.Content.CrossSections.Row;

namespace Cordon.Content;

/// <summary>
/// A bare body as one solid, in the bind pose: measured in centimetres, 179 tall, facing +z, with the arms held out. Only the
/// right half is sculpted. A model is scaled to its real height when it is drawn.
/// </summary>
internal sealed partial class Anatomy
{
    public const float Height = 179;

    /// <summary>
    /// The first is exactly 0 or 1, so it can scale an offset or choose between two measures in
    /// BySex without a branch.
    /// </summary>
    private readonly float female, fat, muscle, age;
    private readonly CrossSections torso, drapedTorso;

    public Anatomy(Appearance appearance)
    {
        Appearance = appearance;
        var physique = appearance.Physique;
        (female, fat, muscle, age) = (physique.IsFemale ? 1 : 0, physique.Fat, physique.Muscle, physique.Age);
        Shoulder = new Vector3(BySex(17.4f, 15.2f) + muscle * 0.9f + fat * 1.4f, 141.9f, -2.2f);

        // TorsoSections reads the build numbers, so they must be set before this. Called earlier,
        // it would see zeros and quietly shape a thin man.
        torso = TorsoSections(drape: 0);
        drapedTorso = TorsoSections(drape: 1);
        (arm, leg, skull, fingers) = (ArmSections(), LegSections(), SkullSections(), FingerBones());
    }

    public Appearance Appearance { get; }

    /// <summary>
    /// Moves outwards with the build: a man with muscle 0.5 and fat 0.2 gets X = 17.4 + 0.45 + 0.28
    /// = 18.13. WithNeck ends its slope and collarbone near this point, so they follow it.
    /// </summary>
    public Vector3 Shoulder { get; }

    public float NeckRadius => 5.3f - female * 0.85f + fat * 0.9f + muscle * 0.45f;

    /// <summary>The point that a bone of the middle or the right side turns about.</summary>
    public Vector3 Joint(Bone bone) => bone switch
    {
        Bone.Pelvis => new(0, 96, -1),
        Bone.Spine => new(0, 107, -2),
        Bone.Chest => new(0, 124, -3),
        Bone.Neck => new(0, 149, -3),
        Bone.Head => new(0, 160, -1),
        Bone.Jaw => FromHead(new(0, -3, 0)),
        Bone.Shoulder or Bone.UpperArm => Shoulder,
        Bone.Forearm => FromArm(new(0, ElbowAt, 0)),
        Bone.Hand => FromArm(new(0, WristAt, 0)),
        Bone.Fingers => FromArm(new(0, KnucklesAt, 0)),
        Bone.Thigh => new(9, 92, 0),
        Bone.Shin => new(10.6f, 50, 0),
        Bone.Foot => new(12, 8, -2),
        _ => new(12.7f, 1, 10),
    };

    public float Body(Vector3 point)
    {
        // A point on the left is measured at its mirror image, as the shapes exist on the right.
        point = Folded(point);
        if (point is { Y: < 70, X: < 30 })
            return Leg(point);
        if (point.X > 36)
            return Arm(point);

        // Above 170 the trunk is not measured; 9 stands for a distance too great to disturb the
        // join with the head.
        float body = point.Y > 170 ? 9 : Trunk(point, draped: false);
        if (point.Y < 108)
            body = Join(body, Leg(point), 2);
        // The blend widens from 1 at height 132 to 2.6 at 142, so the arm stays distinct low down
        // but flows into the trunk at the shoulder.
        if (point is { Y: < 156, X: > 6 })
            body = Join(body, Arm(point), 1 + 1.6f * Ramp(132, 142, point.Y));

        // Head measures in its own scaled space. HeadScale turns the result back into body
        // centimetres, so that the two distances can be compared.
        return point.Y > 147 ? Join(body, Head(ToHead(point)) * HeadScale, 1.1f) : body;
    }

    /// <summary>The torso and the neck. Draped, it is the shape that cloth takes, which bridges the hollows.</summary>
    public float Trunk(Vector3 point, bool draped)
    {
        float trunk = (draped ? drapedTorso : torso).Distance(point, 3);
        if (point.Y < 110)
            return Join(trunk,
                Egg(point, new(6.8f, 91, -5.6f - fat), new Vector3(7.6f, 8.8f, 6.6f) + new Vector3(female * 0.8f + fat)), 2);

        // Draped, a point nearer the middle than 6.5 is measured as if it were at 6.5, close to
        // the egg's centre. The egg becomes a ridge across the whole chest, and cloth does not
        // sink in between.
        trunk = WithChest(trunk, draped ? point with { X = Math.Max(point.X, 6.5f) } : point, draped ? 2 : 0);
        return point.Y < 132 ? trunk : WithNeck(trunk, point, draped);
    }

    private float BySex(float man, float woman) => Mix(man, woman, female);

    private float WithChest(float trunk, Vector3 point, float drape) => female > 0
        ? Join(trunk, Egg(point, new(7, 129 - age * 2, 6.2f + fat * 2), new Vector3(5.6f, 5.9f, 5.6f) + new Vector3(fat)), 3 + drape)
        : Join(trunk, Egg(point, new(7.4f, 134, 6 + fat * 2), new(7.4f, 5.8f, 3.1f + muscle * 1.9f)), 2 + drape / 2);

    private float WithNeck(float trunk, Vector3 point, bool draped)
    {
        Vector3 nape = new(2, 149.8f + muscle * 0.8f + fat * 0.6f, -4), shoulderTip = new(Shoulder.X - 0.5f, 143.3f, -2.6f);
        float slope = Rod(point, nape, shoulderTip, 3.1f - female * 0.5f + fat * 0.6f, 2.8f + fat * 0.5f);
        float collarbone = Rod(point, new(2.4f, 144.8f, 4.4f - female * 1.1f + fat * 0.4f),
            new(Shoulder.X - 2.5f, 145, 0), 0.95f, 0.85f);
        float neck = Rod(point, new(0, 146, -2.8f), new(0, 161, -0.3f), NeckRadius + 0.2f, NeckRadius - 0.2f);
        trunk = Join(Join(Join(trunk, slope, 2), collarbone, 1.2f), neck, 2);
        if (draped)
            return trunk;

        float tendon = Rod(point, new(NeckRadius - 1.1f, 160, -0.2f), new(1.5f, 146, 2.5f - female * 0.7f), 1.2f, 0.8f);
        return Join(trunk, tendon, 1);
    }

    private CrossSections TorsoSections(float drape)
    {
        // Rows rise from height 84 to 150. Drape alters those at 112 and 121, which fills out the
        // waist.
        return new CrossSections(
            Section(84, 7, 3, -6, spread: 1, belly: 1),
            Section(90, BySex(14.6f, 15.8f), 7.6f, -10.5f, spread: 2, belly: 2),
            Section(97, BySex(15.4f, 16.4f), BySex(9, 8.4f), -10.6f, spread: 3, belly: 5),
            Section(104, BySex(14.5f, 14.2f), BySex(9.6f, 8.6f), BySex(-8.8f, -8), spread: 4.2f, belly: 7.5f),
            Section(112, BySex(13.7f, 11.7f) + drape * 0.7f, BySex(9.8f, 8) + drape * 0.5f,
                BySex(-8.2f, -6.8f) - drape * 0.8f, 4.2f, 7.5f),
            Section(121, BySex(14.6f, 12.4f) + muscle * 0.7f, BySex(10.4f, 8.6f) + drape * BySex(0.5f, 1.6f),
                BySex(-9.6f, -8.2f), 3, 5),
            Section(130, BySex(15.8f, 13.5f) + muscle * 1.4f, BySex(10.4f, 8.6f), BySex(-11.2f, -9.6f), spread: 2, belly: 2.5f),
            Section(138, BySex(16.2f, 14) + muscle, BySex(8.8f, 7), BySex(-11.6f, -10), spread: 1.2f, belly: 1.6f),
            Section(144, BySex(15, 13), BySex(5.4f, 4.2f), BySex(-10.4f, -9), spread: 1, belly: 1),
            Section(148, 9, 2, -8, spread: 1, belly: 1),
            Section(150, 4, 0, -6, spread: 1, belly: 1));

        // Fat widens the front by belly and the back by less than half of spread. For a man with
        // fat 0.5, the row at 104 gets a half width of 14.5 + 2.1 = 16.6, a front of 9.6 + 3.75 =
        // 13.35 and a back of -8.8 - 0.945 = -9.745.
        Row Section(float y, float halfWidth, float front, float back, float spread, float belly) =>
            new(y, 0, halfWidth + fat * spread, front + fat * belly, back - fat * spread * 0.45f);
    }
}
