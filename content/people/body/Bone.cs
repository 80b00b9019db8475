namespace Cordon.Content;

/// <summary>The bones of a person's middle and right side. Those of the left side follow them, in the same order.</summary>
internal enum Bone
{
    Pelvis,
    Spine,
    Chest,
    Neck,
    Head,
    Jaw,

    /// <summary>Turns half as far as the upper arm, which keeps the shoulder round.</summary>
    Shoulder,
    UpperArm,
    Forearm,
    Hand,
    Fingers,
    Thigh,
    Shin,
    Foot,
    Toes,
}

/// <summary>The four bones that move a vertex, one in each byte, and their shares.</summary>
internal readonly record struct BoneWeights(uint Bones, Vector4 Shares)
{
    public const int BonesPerSide = Bone.Toes - Bone.Shoulder + 1;
    public const int BoneCount = (int)Bone.Shoulder + 2 * BonesPerSide;

    public static int OnLeft(Bone bone) => (int)bone + BonesPerSide;

    public static BoneWeights Rigid(Bone bone) => new((uint)bone, Vector4.UnitX);

    /// <summary>Takes the four greatest of the shares of all bones, and uses them up.</summary>
    public static BoneWeights Strongest(Span<float> shares)
    {
        uint bones = 0;
        var taken = Vector4.Zero;
        for (int place = 0; place < 4; place++)
        {
            int best = 0;
            for (int bone = 1; bone < shares.Length; bone++)
                best = shares[bone] > shares[best] ? bone : best;

            bones |= (uint)best << 8 * place;
            (taken[place], shares[best]) = (Math.Max(shares[best], 0), -1);
        }

        return new BoneWeights(bones, taken / Vector4.Sum(taken));
    }

    public BoneWeights Mirrored()
    {
        uint mirrored = 0;
        for (int shift = 0; shift < 32; shift += 8)
        {
            uint bone = Bones >> shift & 255;
            uint twin = bone <= (uint)Bone.Toes ? bone + BonesPerSide : bone - BonesPerSide;
            mirrored |= (bone < (uint)Bone.Shoulder ? bone : twin) << shift;
        }

        return this with { Bones = mirrored };
    }
}
