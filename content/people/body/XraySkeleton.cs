/*
 * Builds the bones of one body from tubes and sculpted solids. The ribs, arm and leg go into the
 * half mesh, fitted mostly to that body's joints; the skull and pelvis are sculpted once and
 * shared. Build mirrors the half, then adds the spine and breastbone, which lie on the middle line
 * and must not be doubled. The half field keeps what is added, so Build is meant for one call per
 * instance.
 */
using static System.MathF;
using static Cordon.Content.Sculpt;

namespace Cordon.Content;

/// <summary>The bones that the scanner shows, fitted to one body.</summary>
internal sealed class XraySkeleton(Anatomy anatomy)
{
    private const int RibCount = 10, VertebraCount = 22;

    private static readonly Bounds SkullBox = new(new(0, 150, -12), new(10, 182, 14));
    private static readonly Bounds PelvisBox = new(new(0, 80, -12), new(18, 110, 10));

    // The skull and the pelvis fit into every body.
    private static readonly Lazy<BodyMesh> SharedHalf = new(static () =>
        Sculpted(point => Skull(Anatomy.ToHead(Folded(point))), SkullBox, new(1, 170, 0), 520, Bone.Head)
            .Add(Sculpted(point => Pelvis(Folded(point)), PelvisBox, new(1, 98, -6), 260, Bone.Pelvis)));

    private readonly BodyMesh half = new();

    public BodyMesh Build()
    {
        AddRibs();
        AddArm();
        AddLeg();
        // Add writes into its receiver, so the shared mesh must stay the argument; the other way
        // round, one person's ribs would end up in later skeletons.
        var skeleton = new BodyMesh().AddBothSides(half.Add(SharedHalf.Value));
        // The curve has 67 rings, and each third one is pinched to 0.45 of its width, which leaves
        // two full rings per vertebra.
        skeleton.AddTube(Curve(VertebraCount * 3, Spine),
            along => (Round(along * VertebraCount * 3) % 3 == 0 ? 0.45f : 1) * Mix(2.2f, 1.3f, along), Weigh, 5);
        skeleton.AddTube([new(0, 143, 3.2f), new(0, 136, 6.4f), new(0, 127, 7.4f), new(0, 123, 7.2f)],
            static along => Mix(1.6f, 0.7f, along), Weigh, 4);
        return skeleton;
    }

    /// <summary>
    /// Openness falls to 0 in the eye sockets and the nose. The pelvis goes through the same test
    /// but lies far from them, so it stays at 1.
    /// </summary>
    private static BodyMesh Sculpted(Solid solid, Bounds box, Vector3 inside, int triangles, Bone bone) => BodyMesh.Of(
        SurfaceNet.Around(solid, box, 0.4f, inside).Reduced(triangles),
        point => new BodyVertex(point, NormalOf(solid, point, 0.3f), BoneWeights.Rigid(bone))
        {
            Openness = Ramp(0.05f, 0.6f, Hollows(Anatomy.ToHead(point))),
        });

    private static float Hollows(Vector3 point) =>
        Min(Egg(point, new(3, 0, 7.4f), new(2, 1.9f, 3.6f)), Egg(point, new(0, -3.2f, 8.4f), new(1.1f, 1.6f, 2.6f)));

    private static float Skull(Vector3 point)
    {
        float face = Join(Egg(point, new(0, -3, 4.6f), new(4.6f, 4.2f, 3.9f)),
            Rod(point, new(4.3f, -2.2f, 6), new(5.8f, -1.6f, 1), 1, 0.6f), 0.8f);
        float jaw = Min(Rod(point, new(0.6f, -9.7f, 7), new(4.2f, -7.2f, 1.4f), 1.2f, 0.9f),
            Rod(point, new(4.2f, -7.2f, 1.4f), new(5, -2, 0.4f), 0.9f, 0.7f));
        // Adding to a distance pushes the surface in: the cosine cuts upright grooves about 0.9
        // apart, and the ridge cuts the line where the two rows meet at y = -6.7.
        float teeth = Egg(point, new(0, -6.8f, 5.6f), new(2.9f, 2.4f, 2.9f)) + 0.12f * Cos(point.X * 7)
            + 0.6f * Ridge(point.Y + 6.7f, 0.5f);
        float skull = Join(Join(Join(Anatomy.Cranium(point) + 0.6f, face, 1), jaw, 0.5f), teeth, 0.4f);
        return Carve(skull, Hollows(point), 0.4f);
    }

    private static float Pelvis(Vector3 point)
    {
        float wing = Carve(Egg(point, new(7.5f, 100, -2), new(5.6f, 6, 5.6f)),
            Egg(point, new(5, 102, 0.4f), new(6.2f, 7.5f, 6)), 0.6f);
        float sacrum = Min(Egg(point, new(0, 97, -6), new(4, 5.5f, 1.8f)), Rod(point, new(0, 99, -6), new(7, 98, -5.5f), 1.5f, 1.5f));
        Vector3 socket = new(8, 93, -0.5f), pubis = new(0.6f, 89.5f, 3.5f), seat = new(4.8f, 85.5f, -1.5f);
        float ring = Min(Min(Rod(point, socket, pubis, 1.4f, 1), Rod(point, pubis, seat, 1, 1.1f)),
            Rod(point, seat, socket, 1.1f, 1.5f));
        return Join(Join(Join(wing, sacrum, 1), ring, 1), Rod(point, socket, new(9, 97, -3), 1.8f, 1.8f), 1);
    }

    private static Vector3[] Curve(int segments, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, segments + 1).Select(index => pointAt((float)index / segments))];

    private static Vector3 Spine(float along) => new(0, Mix(101, 161, along), -3.6f - 3.6f * Ridge(along - 0.55f, 0.5f) + along * 2);

    /// <summary>
    /// Weighing at x = 0 binds a rib to the trunk; at its own place its side could pick up the
    /// arm's movement.
    /// </summary>
    private BoneWeights Weigh(Vector3 point) => anatomy.Weigh(point with { X = 0 });

    private void AddRibs()
    {
        for (int rib = 0; rib < RibCount; rib++)
        {
            // The square root makes the upper ribs widen fast: swell is 0.41 for the first, 0.82
            // for the second, near 1 halfway down and 0.89 for the last.
            float down = rib / (RibCount - 1f), swell = Sin(Mix(0.42f, 2.05f, Sqrt(down)));
            float halfWidth = anatomy.Shoulder.X * 0.74f * swell;
            float halfDepth = Mix(3.2f, anatomy.Shoulder.X * 0.43f, swell), sweep = Mix(0.96f, 0.72f, Ramp(0.55f, 1, down));
            // Angle 0 is at the spine and PI at the breastbone. Upper ribs cover 0.96 of the way,
            // but the lowest only 0.72, so it ends well short of the front.
            half.AddTube(Curve(8, along => RibPoint(along * sweep * PI)), static _ => 0.62f, Weigh, 4);

            Vector3 RibPoint(float angle) => new(
                halfWidth * Sin(angle),
                Mix(146.5f, 120, down) - 4.6f * Sin(angle * 0.62f),
                Mix(-2, 0.3f, down) - halfDepth * Cos(angle));
        }

        half.AddTube([new(1.5f, 144, 3), new(8, 145, 1.5f), anatomy.Shoulder + new Vector3(-1, 2.6f, 0)], static _ => 0.7f, Weigh, 4);
    }

    private void AddArm()
    {
        AddLongBone(anatomy.Shoulder, anatomy.Joint(Bone.Forearm), 1.15f, Bone.UpperArm);
        foreach (float side in (float[])[-1.1f, 1.1f])
            AddLongBone(anatomy.FromArm(new(0, Anatomy.ElbowAt + 0.5f, side)),
                anatomy.FromArm(new(0, Anatomy.WristAt, side)), 0.62f, Bone.Forearm);

        foreach (var (index, finger) in anatomy.Fingers.Index())
        {
            var (from, to) = (anatomy.FromHand(finger.From), anatomy.FromHand(finger.To));
            half.AddTube([from, Mix(from, to, 0.85f)], static along => Mix(0.52f, 0.36f, along), point => anatomy.Weigh(point), 3);
            // Relies on the order of anatomy.Fingers: entries 0, 3, 6 and so on also get a bone
            // from the palm to their start.
            if (index % 3 == 0)
                half.AddTube([anatomy.FromHand(new(0, 1, finger.From.Z * 0.45f)), from],
                    static _ => 0.42f, point => anatomy.Weigh(point), 3);
        }
    }

    private void AddLeg()
    {
        Vector3 knee = anatomy.Joint(Bone.Shin), ankle = anatomy.Joint(Bone.Foot), outward = new(2.2f, 0, -1.2f);
        AddLongBone(anatomy.Joint(Bone.Thigh) + new Vector3(2.5f, 0, 0), knee, 1.5f, Bone.Thigh);
        AddLongBone(knee, ankle, 1.25f, Bone.Shin);
        AddLongBone(knee + outward - Vector3.UnitY * 3, ankle + outward * 0.8f, 0.55f, Bone.Shin);
        for (int toe = -2; toe <= 2; toe++)
        {
            // The paths start at one heel and fan out: toe -2 ends at x = 10, z = 16.4, and toe 2
            // at x = 16, z = 13.6.
            Vector3[] path = [new(12, 2.5f, -5), new(12 + toe * 0.6f, 5.5f, 1), new(12.7f + toe * 1.4f, 2, 10),
                new(13 + toe * 1.5f, 1.5f, 15 - toe * 0.7f)];
            half.AddTube(path, static along => Mix(0.9f, 0.4f, along), point => anatomy.Weigh(point), 3);
        }
    }

    private void AddLongBone(Vector3 from, Vector3 to, float radius, Bone bone)
    {
        (float Along, float Swell)[] profile = [(0, 0.3f), (0.02f, 1.6f), (0.07f, 1.8f), (0.2f, 1),
            (0.8f, 0.95f), (0.93f, 1.8f), (0.98f, 1.6f), (1, 0.3f)];
        // The lookup takes along as a ring's share of the ring count, not of the length: ring 1 of
        // 0 to 7 has 1/7 and so finds 1.6, though it sits at 0.02 of the bone.
        half.AddTube(
            [.. profile.Select(ring => Mix(from, to, ring.Along))],
            along => radius * profile[(int)Round(along * (profile.Length - 1))].Swell,
            _ => BoneWeights.Rigid(bone),
            sides: 5);
    }
}
