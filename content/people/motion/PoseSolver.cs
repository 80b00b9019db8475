/*
 * Turns a pose and two footholds into one matrix per bone, each carrying the bone from its bind
 * place to its posed one. Solve sets the feet first, lowers the pelvis until the legs can reach
 * them, chains the trunk up to the jaw and then solves the limbs. Limbs are solved only as right
 * ones: the left limbs go into the right side's slots, are mirrored into their own, and are then
 * overwritten by the right limbs. Vectors are rows, so a child's matrix stands to the left of its
 * parent's.
 */
using static System.Numerics.Matrix4x4;

namespace Cordon.Content;

/// <summary>Works out every bone's matrix from a pose and two footholds. The left side is solved as a mirrored right one.</summary>
internal sealed class PoseSolver(Anatomy anatomy, Matrix4x4[] bones)
{
    private const float WidestJaw = 0.17f;
    /// <summary>
    /// A leg counts as slightly shorter than its bones, which leaves a little bend in the knee when
    /// the hips sink.
    /// </summary>
    private const float LongestReach = 0.998f;

    private static readonly Matrix4x4 Mirror = CreateScale(-1, 1, 1);
    private static readonly Vector3 Heel = new(12, 0, -6);

    public void Solve(in Pose pose, Foothold right, Foothold left)
    {
        Matrix4x4 rightFoot = FootOn(right), leftFoot = FootOn(left);
        var pelvis = About(Bone.Pelvis, Turn(pose.PelvisTurn)) * CreateTranslation(pose.HipShift);
        // The left leg is measured against a mirrored pelvis, because its foothold is already
        // written as a right one. Zero takes part so that slack legs do not push the hips up.
        float sink = Sculpt.Meet(Sculpt.Meet(Overreach(pelvis, rightFoot), Overreach(Mirrored(pelvis), leftFoot), 1), 0, 0.5f);
        pelvis *= CreateTranslation(0, -sink, 0);

        // A child inherits its parent's turn, so the shares 0.45 and 0.55 add up to the whole back
        // turn at the chest, as 0.4 and 0.6 do for the head.
        var spine = About(Bone.Spine, Turn(pose.BackTurn * 0.45f)) * pelvis;
        var chest = About(Bone.Chest, Turn(pose.BackTurn * 0.55f)) * spine;
        var neck = About(Bone.Neck, Turn(pose.HeadTurn * 0.4f)) * chest;
        var head = About(Bone.Head, Turn(pose.HeadTurn * 0.6f)) * neck;
        // The copy below fills the array from index zero, so these six must be the first bones, in
        // this order.
        var jaw = About(Bone.Jaw, CreateRotationX(pose.Jaw * WidestJaw)) * head;
        ((ReadOnlySpan<Matrix4x4>)[pelvis, spine, chest, neck, head, jaw]).CopyTo(bones);

        // The left side must be solved and copied away before the right side, which uses the same
        // slots.
        SolveArm(pose.LeftArm, Mirrored(chest));
        SolveLeg(Mirrored(pelvis), leftFoot, left);
        for (var bone = Bone.Shoulder; bone <= Bone.Toes; bone++)
            bones[BoneWeights.OnLeft(bone)] = Mirrored(bones[(int)bone]);

        SolveArm(pose.RightArm, chest);
        SolveLeg(pelvis, rightFoot, right);
    }

    /// <summary>
    /// Flipping x on both sides keeps a rotation a rotation; a single flip would turn the mesh
    /// inside out.
    /// </summary>
    private static Matrix4x4 Mirrored(in Matrix4x4 matrix) => Mirror * matrix * Mirror;

    private static Matrix4x4 Turn(Vector3 angles) => CreateFromYawPitchRoll(angles.Y, angles.X, angles.Z);

    /// <summary>The rotation whose y axis is a bone and whose x axis is its hinge.</summary>
    private static Matrix4x4 Frame(Vector3 along, Vector3 hinge)
    {
        // The hinge need not be square to the bone, as only its perpendicular part is kept. It
        // must not be parallel to it, or there is nothing to normalize.
        along = Vector3.Normalize(along);
        var third = Vector3.Normalize(Vector3.Cross(hinge, along));
        return Create(new Vector4(Vector3.Cross(along, third), 0), new Vector4(along, 0), new Vector4(third, 0), Vector4.UnitW);
    }

    /// <summary>
    /// Moves the bind joint to the origin, turns, and moves it back, so the joint itself stays in
    /// place.
    /// </summary>
    private Matrix4x4 About(Bone bone, in Matrix4x4 rotation) =>
        CreateTranslation(-anatomy.Joint(bone)) * rotation * CreateTranslation(anatomy.Joint(bone));

    /// <summary>
    /// Takes the next bone in the enum as the far end, which limits it to bones that are followed
    /// by their own child.
    /// </summary>
    private float LengthOf(Bone bone) => Vector3.Distance(anatomy.Joint(bone), anatomy.Joint(bone + 1));

    /// <summary>A foot rolls over its toes or its heel, whichever is on the ground.</summary>
    private Matrix4x4 FootOn(Foothold hold) =>
        CreateRotationX(hold.Pitch, hold.Pitch > 0 ? anatomy.Joint(Bone.Toes) : Heel)
        * CreateTranslation(-(anatomy.Joint(Bone.Foot) with { Y = 0 })) * CreateRotationY(hold.Yaw) * CreateTranslation(hold.Place);

    /// <summary>How far the hips have to sink for the leg to reach its foot.</summary>
    private float Overreach(in Matrix4x4 pelvis, in Matrix4x4 foot)
    {
        var leg = Vector3.Transform(anatomy.Joint(Bone.Thigh), pelvis) - Vector3.Transform(anatomy.Joint(Bone.Foot), foot);
        // Pythagoras gives the height the leg can span: with a length of 80 and a foot 48 ahead it
        // is 64, so a hip 70 above the ankle has to sink by 6. The lower bound keeps the root real
        // when a foot is out of reach. A negative result is slack.
        float length = (LengthOf(Bone.Thigh) + LengthOf(Bone.Shin)) * LongestReach;
        return leg.Y - MathF.Sqrt(Math.Max(length * length - leg.X * leg.X - leg.Z * leg.Z, length * length / 2));
    }

    private void SolveLeg(in Matrix4x4 pelvis, in Matrix4x4 foot, Foothold hold)
    {
        Vector3 hip = Vector3.Transform(anatomy.Joint(Bone.Thigh), pelvis), ankle = Vector3.Transform(anatomy.Joint(Bone.Foot), foot);
        // The knee follows 0.7 of the foot's yaw.
        var knee = new Vector3(MathF.Sin(hold.Yaw * 0.7f), 0, MathF.Cos(hold.Yaw * 0.7f));
        (bones[(int)Bone.Thigh], bones[(int)Bone.Shin]) = Reach(Bone.Thigh, hip, ankle, knee, bindBend: Vector3.UnitZ);
        bones[(int)Bone.Foot] = foot;
        // While the heel is up, the toes bend back by the foot's pitch and stay flat on the
        // ground. The bend fades out as the foot rises to 6.
        bones[(int)Bone.Toes] = About(Bone.Toes, CreateRotationX(-Math.Max(hold.Pitch, 0) * Sculpt.Ramp(6, 0, hold.Place.Y))) * foot;
    }

    private void SolveArm(in ArmPose arm, in Matrix4x4 chest)
    {
        // Solved in the space of an upright chest; the girdle then carries the whole arm along
        // with the real one.
        var (upper, lower) = Reach(Bone.UpperArm, anatomy.Shoulder, arm.Wrist, arm.Elbow, bindBend: -Vector3.UnitZ);
        var halfTurn = Quaternion.Slerp(Quaternion.Identity, Quaternion.CreateFromRotationMatrix(upper), 0.5f);
        var halfTwist = CreateFromAxisAngle(Anatomy.AlongArm, arm.Twist / 2);

        // The shoulder rises and falls with the arm, or the joint would pinch when raised and bulge when lowered.
        float raised = Sculpt.Ramp(-1.1f, 0.6f, Vector3.TransformNormal(Anatomy.AlongArm, upper).Y);
        var girdle = CreateTranslation(Vector3.Lerp(new(-0.5f, -1.5f, 0), new(-1, 3, 1), raised)) * chest;

        bones[(int)Bone.Shoulder] = About(Bone.Shoulder, CreateFromQuaternion(halfTurn)) * girdle;
        bones[(int)Bone.UpperArm] = upper * girdle;
        // The forearm takes half of the twist and the hand adds the other half on top, which
        // spreads it over two joints. Hand and fingers build on the bone before them, so the order
        // counts.
        bones[(int)Bone.Forearm] = About(Bone.Forearm, halfTwist) * lower * girdle;
        bones[(int)Bone.Hand] = About(Bone.Hand, CreateRotationZ(-arm.Bend) * halfTwist) * bones[(int)Bone.Forearm];
        bones[(int)Bone.Fingers] = About(Bone.Fingers, CreateRotationZ(-arm.Grip)) * bones[(int)Bone.Hand];
    }

    /// <summary>Bends a limb of two bones toward <paramref name="bend"/> so that it spans from a root to a target.</summary>
    private (Matrix4x4 Upper, Matrix4x4 Lower) Reach(Bone first, Vector3 root, Vector3 target, Vector3 bend, Vector3 bindBend)
    {
        float upper = LengthOf(first), lower = LengthOf(first + 1);
        // A target out of reach leaves the limb almost straight and pointing at it, short of the
        // target and not stretched.
        float span = Math.Min(Vector3.Distance(root, target), (upper + lower) * 0.9999f);
        var direction = Vector3.Normalize(target - root);
        var hinge = Vector3.Normalize(Vector3.Cross(direction, bend));
        // The law of cosines gives how far along the line the middle joint lies: two bones of 30
        // over a span of 48 give 24, and the joint stands 18 off the line.
        float along = (upper * upper - lower * lower + span * span) / (2 * span);
        var middle = root + direction * along
            + Vector3.Cross(hinge, direction) * MathF.Sqrt(Math.Max(upper * upper - along * along, 0));
        return (Span(first, root, middle), Span(first + 1, middle, root + direction * span));

        Matrix4x4 Span(Bone bone, Vector3 from, Vector3 to)
        {
            var bind = anatomy.Joint(bone + 1) - anatomy.Joint(bone);
            // The transpose undoes the bind frame, as it is the inverse of a rotation, and the
            // second frame applies the posed one. Both hinges are formed in the same way, so the
            // bone does not roll between them.
            return CreateTranslation(-anatomy.Joint(bone)) * Transpose(Frame(bind, Vector3.Cross(bind, bindBend)))
                * Frame(to - from, hinge) * CreateTranslation(from);
        }
    }
}
