using System.Runtime.InteropServices;

namespace Cordon.Content;

/// <summary>
/// An arm, written as if it were the right one: where the wrist is while the chest is upright, and where the elbow points.
/// Twist turns the back of the hand forward, bend tips the hand toward the palm, and grip curls the fingers.
/// </summary>
internal record struct ArmPose(Vector3 Wrist, Vector3 Elbow, float Twist = 0, float Bend = 0, float Grip = 0);

/// <summary>Where a foot would like to stand, written as if it were the right one, and how far it is turned out.</summary>
internal record struct Stance(float Out, float Ahead, float Splay = 0.14f);

/// <summary>
/// How a body is held, in centimetres and radians. A turn is a pitch forward, a yaw to the right and a roll to the left.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal record struct Pose
{
    public Vector3 HipShift;
    public Vector3 PelvisTurn, BackTurn, HeadTurn;
    public ArmPose RightArm, LeftArm;
    public Stance RightFoot, LeftFoot;

    /// <summary>From 0 to 1: how far the head follows the player.</summary>
    public float Attention;

    public float Jaw;

    /// <summary>From 0 to 1: how much the left foot drags.</summary>
    public float Limp;

    public static Pose Lerp(Pose from, Pose to, float share)
    {
        var numbers = MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref from));
        var targets = MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref to));
        for (int index = 0; index < numbers.Length; index++)
            numbers[index] = Sculpt.Mix(numbers[index], targets[index], share);

        return from;
    }
}
