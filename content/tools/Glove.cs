/*
 * Sculpts the gloved hand and its sleeve as a distance field, negative inside, and turns it into a
 * mesh. Whole is the nearer of Hand and Sleeve; Build has a surface net drawn round it, thins the
 * net, and asks the same field again for normals and colours. Wrist and Forearm place both the arm
 * and the sleeve, so they stay in line.
 */
using static Cordon.Content.Sculpt;

namespace Cordon.Content;

/// <summary>
/// The player's right hand in a surgical glove, closed round an upright grip at the origin. It is sculpted in centimetres.
/// </summary>
internal static class Glove
{
    private static readonly Vector3 Wrist = new(3.3f, -2.6f, -6.6f);
    private static readonly Vector3 Forearm = Vector3.Normalize(new Vector3(0.36f, -0.6f, -0.72f));

    public static Mesh Mesh { get; } = new(Build);

    private static MeshData Build()
    {
        // Must enclose the whole shape: the sleeve's end reaches about -20 in y and -27 in z, so a
        // longer sleeve needs a larger box.
        var box = new Bounds(new Vector3(-6, -24, -30), new Vector3(19, 8, 8));
        var hull = new EdgeCollapser(SurfaceNet.Around(Whole, box, 0.3f, Wrist), static _ => 1, isOpen: false).ReduceTo(3000);
        // Positions go from centimetres to metres here; normals and colours use the undivided
        // points, because the field is in centimetres.
        return new MeshData
        {
            Positions = [.. hull.Points.Select(point => point / 100)],
            Normals = [.. hull.Points.Select(point => NormalOf(Whole, point, 0.15f))],
            Colors = [.. hull.Points.Select(ColorAt)],
            Indices = [.. hull.Corners],
        };
    }

    private static Vector4 ColorAt(Vector3 point)
    {
        const float Probe = 0.9f;
        // Steps 0.9 out from the surface and asks how far the nearest surface is. In the open that
        // is about 0.9, so full brightness; in a crease, 0.45 gives 0.65.
        float openness = Mix(0.3f, 1, Saturate(Whole(point + NormalOf(Whole, point, 0.15f) * Probe) / Probe));
        return Sleeve(point) < Hand(point)
            ? new Vector4(Albedo(0x4C553C) * openness, 0)
            : new Vector4(Albedo(0x4F86C0) * openness, 0.45f);
    }

    private static float Whole(Vector3 point) => Math.Min(Hand(point), Sleeve(point));

    private static float Hand(Vector3 point)
    {
        float palm = Block(point, new Vector3(3.2f, 0, -1.4f), new Vector3(1.35f, 4, 3.9f), 1.3f);
        float arm =
            Rod(point, Wrist, Wrist + Forearm * 7, 2.45f, 2.8f) + 0.05f * MathF.Sin(Vector3.Dot(point, Forearm) * 3.5f + point.X);
        float hand = Join(Join(palm, arm, 2.2f), Thumb(point), 1.3f);
        // FarAway lets the first finger join nothing. The fingers are joined tightly to one
        // another before the looser join to the hand, which keeps the grooves between them.
        float fingers = FarAway;
        for (int finger = 0; finger < 4; finger++)
            fingers = Join(fingers, Finger(point, 3 - finger * 2.05f, finger == 3 ? 0.86f : 1), 0.12f);

        return Join(hand, fingers, 0.6f);
    }

    private static float Thumb(Vector3 point)
    {
        Vector3 root = new(1.9f, -0.9f, -4.6f), knuckle = new(-0.7f, 1.7f, -3.6f);
        Vector3 joint = new(-2.6f, 2.9f, -1.7f), tip = new(-2.8f, 3.6f, 0.5f);
        return Join(
            Rod(point, root, knuckle, 1.9f, 1.3f),
            Math.Min(Rod(point, knuckle, joint, 1.25f, 1.12f), Rod(point, joint, tip, 1.1f, 0.92f)),
            0.4f);
    }

    private static float Finger(Vector3 point, float height, float girth)
    {
        Vector3 knuckle = new(3.3f, height, 2.1f), middle = new(0, height - 0.3f, 3.5f);
        Vector3 last = new(-2.4f, height - 0.7f, 1.8f), tip = new(-2.55f, height - 1, -0.4f * girth);
        // Neighbouring rods have the same radius where they meet, so the plain minimum leaves no
        // step at the joints.
        return Math.Min(
            Rod(point, knuckle, middle, 1.2f * girth, 1.05f * girth),
            Math.Min(Rod(point, middle, last, 1.05f * girth, 0.98f * girth), Rod(point, last, tip, 0.98f * girth, 0.86f * girth)));
    }

    private static float Sleeve(Vector3 point)
    {
        float along = Vector3.Dot(point - Wrist, Forearm);
        // The folds fade in between 7 and 9 along the arm, which leaves the cuff smooth.
        float folds = 0.18f * MathF.Sin(along * 1.5f + point.X * 0.7f) * Ramp(7, 9, along);
        // The term 4.5 - along cuts the sleeve off below the cuff. The glove's arm runs on to 7
        // inside it, so no gap shows.
        return Meet(Rod(point, Wrist, Wrist + Forearm * 22, 3.1f, 4.4f) + folds, 4.5f - along, 0.5f);
    }
}
