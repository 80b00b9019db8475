using static Cordon.Content.Sculpt;

namespace Cordon.Content;

internal sealed partial class Anatomy
{
    /// <summary>Which bones move a point on or near the right half of the body: smooth ramps across the joints.</summary>
    /// <param name="spansLegs">For a skirt, which hangs from both thighs.</param>
    public BoneWeights Weigh(Vector3 point, bool spansLegs = false)
    {
        Span<float> shares = stackalloc float[BoneWeights.BoneCount];
        float onArm = ArmShare(point);
        float belowHip = (1 - onArm) * Ramp(6, -7, point.Y - 86 - point.X * 0.5f);
        float onLeg = spansLegs ? belowHip : belowHip * Mix(1, Ramp(0, 4, point.X), Ramp(76, 82, point.Y));

        WeighArm(shares, ToArm(point), onArm);
        WeighTrunk(shares, point, 1 - onArm - onLeg);
        if (spansLegs)
        {
            shares[(int)Bone.Thigh] = onLeg * Ramp(-9, 9, point.X);
            shares[BoneWeights.OnLeft(Bone.Thigh)] = onLeg * Ramp(9, -9, point.X);
        }
        else
        {
            Spread(shares, Bone.Thigh, onLeg, Ramp(55, 45, point.Y), Ramp(14, 9, point.Y),
                Ramp(7, 13, point.Z) * Ramp(12, 9, point.Y));
        }

        float torn = Math.Min(shares[(int)Bone.UpperArm], shares[(int)Bone.Chest]), helped = torn * (1 - torn);
        shares[(int)Bone.Shoulder] = 2 * helped;
        shares[(int)Bone.UpperArm] -= helped;
        shares[(int)Bone.Chest] -= helped;
        return BoneWeights.Strongest(shares);
    }

    /// <summary>Hands a share down a chain of bones, each joint passing on its part of what reaches it.</summary>
    private static void Spread(Span<float> shares, Bone first, float share, params ReadOnlySpan<float> pastJoints)
    {
        int bone = (int)first;
        foreach (float past in pastJoints)
        {
            shares[bone++] = share * (1 - past);
            share *= past;
        }

        shares[bone] = share;
    }

    private static void WeighArm(Span<float> shares, Vector3 local, float share)
    {
        float offThumb = Ramp(4.4f, 3.6f, local.Z + Math.Min(local.X, 0) * 0.1f - Ramp(64, 68, local.Y) * 2);
        float onFingers = Ramp(KnucklesAt - 1.5f, KnucklesAt + 4, local.Y) * offThumb;
        Spread(shares, Bone.UpperArm, share, Ramp(25, 32, local.Y), Ramp(51, 57, local.Y), onFingers);
    }

    private static void WeighTrunk(Span<float> shares, Vector3 point, float share)
    {
        float onNeck = Ramp(146, 154, point.Y + point.Z * 0.3f) * Ramp(13, 8, point.X - Math.Max(point.Y - 152, 0));
        float onHead = Ramp(153.5f, 158, point.Y + point.Z * 0.62f);

        // The jaw's edge is sharp between the lips and spreads out over the cheeks.
        var face = ToHead(point);
        float edge = 0.4f + 2.5f * Ramp(1.5f, 5, face.X);
        float onJaw = Ramp(MouthHeight + edge, MouthHeight - edge, face.Y) * Ramp(-1, 5, face.Z);
        Spread(shares, Bone.Pelvis, share, Ramp(99, 114, point.Y), Ramp(115, 131, point.Y), onNeck, onHead, onJaw);
    }

    private float ArmShare(Vector3 point)
    {
        if (point is { Y: < 108, X: < 30 })
            return 0;

        float nearerArm = Ramp(-4, 4, torso.Distance(point) - Arm(point));
        return Mix(nearerArm, 1, Ramp(136, 143, point.Y)) * Ramp(-6, 7, ToArm(point).Y);
    }
}
