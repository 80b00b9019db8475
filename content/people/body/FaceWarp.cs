/*
 * Moves points and vertices of the standard head by small shifts that depend on a person's
 * features. Apply folds the point onto the right half, sums the shifts of outline, nose, eye and
 * mouth, mirrors the sideways part back to the point's own side and adds lopsidedness. The vertex
 * overload bends the position the same way and derives a matching normal. Input must be unbent,
 * since a second pass would shift it again.
 */
using static Cordon.Content.Sculpt;

namespace Cordon.Content;

/// <summary>Bends the standard head, with all that grows or sits on it, into one person's. The two halves end up unlike.</summary>
internal sealed class FaceWarp(Features features)
{
    /// <summary>
    /// Nothing below this height moves, and the fade in Apply starts from zero here, so the neck
    /// shows no step.
    /// </summary>
    private const float LowestHeight = 148;
    private const float NormalReach = 0.05f;

    public Vector3 Apply(Vector3 point)
    {
        if (point.Y < LowestHeight)
            return point;

        var head = Anatomy.ToHead(point);
        float side = head.X < 0 ? -1 : 1;
        var folded = Folded(head);
        var shift = Outline(folded) + Nose(folded) + Eye(folded, side) + Mouth(folded, side);
        // The features' shift is mirrored, but lopsidedness is added after that and pushes both
        // halves the same way: the nose to one side, the chin to the other.
        shift.X = shift.X * side
            + features.Lopsided * (0.2f * Near(folded, new(0, -3, 10), 3) - 0.2f * Near(folded, new(0, -10, 8), 5));
        // Points further forward reach the full shift lower down, so the chin is shaped while the
        // neck behind it still fades. At height 152, Z = 8 gives 155.2, past the end of the ramp
        // at 155; Z = 0 is only 4 / 7 of the way.
        return point + shift * Anatomy.HeadScale
            * Ramp(LowestHeight, LowestHeight + 7, point.Y + Math.Max(head.Z, 0) * 0.4f * Ramp(148, 152, point.Y));
    }

    public BodyVertex Apply(BodyVertex vertex)
    {
        if (vertex.Position.Y < LowestHeight)
            return vertex;

        // Bends two short steps along the surface and takes the new normal from their cross
        // product. The fixed direction merely has to differ from the normal's. Swapping the
        // factors of the last product would turn the normal inwards.
        var across = Vector3.Normalize(Vector3.Cross(vertex.Normal, new Vector3(0.31f, 0.83f, 0.46f))) * NormalReach;
        var along = Vector3.Cross(vertex.Normal, across);
        var normal = Vector3.Cross(Stretched(across), Stretched(along));
        return vertex with { Position = Apply(vertex.Position), Normal = Vector3.Normalize(normal) };

        Vector3 Stretched(Vector3 step) => Apply(vertex.Position + step) - Apply(vertex.Position - step);
    }

    private static float Near(Vector3 point, Vector3 centre, float reach) => Ramp(reach, 0, Vector3.Distance(point, centre));

    /// <summary>Fades sideways shifts out towards the middle of the face, where the two halves must still meet.</summary>
    private static float OffMiddle(Vector3 point) => Ramp(0, 2, point.X);

    private Vector3 Outline(Vector3 point)
    {
        float lowerFace = Math.Min(point.Y + 1, 0) * Ramp(-4, 4, point.Z);
        // Length 0 already shortens the lower face: at height -10 in front, -9 * -0.06 lifts the
        // point by 0.54. Length 1 lowers it by 0.18.
        var proportions = new Vector3(point.X * features.Width * 0.06f, lowerFace * (features.Length * 0.08f - 0.06f), 0);
        var chin = new Vector3(0, -0.2f, 0.7f) * features.Chin * Near(point, new(0, -10, 8.5f), 4);
        var cheekbone = new Vector3(0.4f, 0.1f, 0.3f) * features.Cheekbones * Near(point, new(5.4f, -2.6f, 6.2f), 3.8f);
        return proportions + chin + cheekbone;
    }

    private Vector3 Nose(Vector3 point)
    {
        float tip = Near(point, new(0, -3.4f, 10.2f), 3.6f);
        return new Vector3(point.X * 0.5f * features.NoseWidth * tip, 0, 0)
            + new Vector3(0, -0.4f, 0.45f) * features.NoseLength * tip
            + new Vector3(0, 0, 0.5f) * features.NoseBridge * Near(point, new(0, -1, 9.6f), 2.6f);
    }

    private Vector3 Eye(Vector3 point, float side)
    {
        var centre = Anatomy.EyeCentre with { Z = 8 };
        var offset = point - centre;
        float lift = offset.X * features.EyeTilt * 0.13f + side * features.Lopsided * 0.07f;
        // Eye size 0 enlarges by 6%, and -1 shrinks by 8%. Depth is left out, so the eye is not
        // pushed in or out.
        var shift = (offset with { Z = 0 }) * (0.06f + features.EyeSize * 0.14f) + new Vector3(features.EyeSpacing * 0.25f, lift, 0);
        return shift * Ramp(4.2f, 1.6f, offset.Length()) * OffMiddle(point);
    }

    private Vector3 Mouth(Vector3 point, float side)
    {
        // Positive width means outwards on both sides, because Apply mirrors X afterwards.
        var corner = new Vector3(features.MouthWidth * 0.35f, features.Smile * 0.3f + side * features.Lopsided * 0.08f, 0);
        return corner * Near(point, new(2.6f, Anatomy.MouthHeight, 8.2f), 2.6f);
    }
}
