/*
 * Computes the colour and cover of a skin symptom at one point of its mark, from the position
 * alone and with nothing kept between calls. Marks pairs a symptom with its painter, and Portrait
 * looks the painter up there and lays the result over the skin. A painter measures the point
 * against a shape, often roughened with Mottle noise, then starts a chain with Wash and adds
 * layers with Coat. Layers run from the bottom up, so reordering a chain changes which colour ends
 * up on top.
 */
using static System.MathF;
using static Cordon.Content.Sculpt;

namespace Cordon.Content;

/// <summary>
/// Paints the marks, each over a square from -1 to 1. Every mark has both light and dark parts of its own, so that it shows on
/// any skin. Colours come out multiplied by their cover, which is the fourth number.
/// </summary>
internal static class MarkPainter
{
    // Where the right eye lies in a mark that spans the face, and its half width.
    private const float EyeX = 0.49f, EyeY = 0.02f, EyeRadius = 0.25f;

    /// <summary>
    /// Blood is so dark that painters scale it where it has to glow: the tears use 1.9 times, which
    /// lifts its red from 0.2 to 0.38.
    /// </summary>
    private static readonly Vector3 Blood = new(0.2f, 0.004f, 0.008f), Sore = new(0.55f, 0.07f, 0.07f), Raw = new(0.7f, 0.24f, 0.2f);

    /// <summary>The symptoms that are painted on the skin.</summary>
    public static IReadOnlyList<(Symptom Symptom, Func<Vector2, Vector4> Paint)> Marks { get; } =
    [
        (Symptom.Conjunctivitis, CrustedLids),
        (Symptom.RedEyes, BloodyTears),
        (Symptom.Herpes, Blisters),
        (Symptom.Freckles, Freckles),
        (Symptom.SkinRash, Rash),
        (Symptom.Bruises, Bruise),
        (Symptom.RedBruise, RedBruise),
        (Symptom.SkinCut, Cut),
        (Symptom.Necrosis, Necrosis),
        (Symptom.BiteMark, Bite),
    ];

    /// <summary>
    /// Lerping all four numbers towards a colour with W 1 keeps the result multiplied by its cover.
    /// Two layers of cover 0.5 give W 0.5 and then 0.75.
    /// </summary>
    private static Vector4 Coat(this Vector4 under, Vector3 color, float cover) =>
        Vector4.Lerp(under, new Vector4(color, 1), Saturate(cover));

    private static Vector4 Wash(Vector3 color, float cover) => Vector4.Zero.Coat(color, cover);

    private static Vector2 Turned(Vector2 point, float radians) => Vector2.Transform(point, Matrix3x2.CreateRotation(radians));

    /// <summary>The distance from the middle, made ragged by noise.</summary>
    private static float Ragged(Vector2 point, float amount, float seed) =>
        point.Length() + (Mottle.Rough(point * 3 + new Vector2(seed)) - 0.5f) * amount;

    /// <summary>
    /// Abs folds both eyes onto one, measured in eye radii from its middle. Negative X points to
    /// the nose: the face's midline, X 0, comes out at -1.96.
    /// </summary>
    private static Vector2 FromEye(Vector2 point) => new Vector2(Abs(point.X) - EyeX, point.Y - EyeY) / EyeRadius;

    private static Vector4 CrustedLids(Vector2 point)
    {
        var eye = FromEye(point);
        float around = (eye / new Vector2(1.5f, 1.15f)).Length();
        // The lid is a parabola, at -0.42 below the middle of the eye and rising to -0.1 at one
        // radius to either side.
        float lowerLid = Ridge(eye.Y + 0.42f - 0.32f * Square(eye.X), 0.3f) * Ramp(1.25f, 0.9f, Abs(eye.X));
        float corner = Ramp(0.45f, 0.15f, Vector2.Distance(eye, new(-1, -0.2f)));
        // The noise is multiplied by the closeness to the lid or inner corner before the
        // threshold, so crumbs break up into grains and thin out away from both.
        float crumbs = Ramp(0.3f, 0.5f, Mottle.Smooth(point * 34) * Max(lowerLid, corner * 1.4f));
        return Wash(new(0.6f, 0.13f, 0.14f), Ramp(1.15f, 0.5f, around) * 0.9f)
            .Coat(new(0.62f, 0.2f, 0.19f), Ridge(eye.Y - 0.5f + 0.3f * Square(eye.X), 0.25f) * Ramp(1.1f, 0.5f, Abs(eye.X)) * 0.7f)
            .Coat(new(0.7f, 0.56f, 0.17f), crumbs);
    }

    private static Vector4 BloodyTears(Vector2 point)
    {
        var eye = FromEye(point);
        // The sign of X feeds the noise, so the tears under the two eyes wander differently.
        float wander = (Mottle.Smooth(point.Y * 5, Sign(point.X) * 4) - 0.5f) * 0.3f;
        float length = point.X > 0 ? 3.2f : 2.3f;
        // Below its length a tear gains false sideways distance, which narrows it to a point. On
        // the longer side that starts 3.2 radii down, about Y -0.78 in the mark.
        float tear = Ramp(0.16f, 0.09f, Abs(eye.X + 0.25f + wander + eye.Y * 0.1f) + Max(-eye.Y - length, 0) * 0.5f)
            * Ramp(0, -0.2f, eye.Y);
        float socket = Ramp(1.1f, 0.5f, (eye / new Vector2(1.45f, 0.95f)).Length());
        return Wash(new(0.07f, 0.01f, 0.02f), socket * 0.65f).Coat(Blood * 1.9f, tear);
    }

    private static Vector4 Blisters(Vector2 point)
    {
        const float GoldenAngle = 2.4f;
        float nearest = FarAway;
        for (int blister = 0; blister < 8; blister++)
        {
            // Steps of the golden angle with a root-growing radius pack the blisters evenly
            // without overlaying them. The first sits in the middle, and the last is 0.53 out.
            var centre = Turned(Vector2.UnitX, blister * GoldenAngle) * 0.2f * Sqrt(blister);
            // Distance is in units of each blister's own radius, which shrinks from 0.17 to 0.121,
            // so nearest is below 1 inside a blister whatever its size.
            nearest = Min(nearest, Vector2.Distance(point, centre) / (0.17f - blister * 0.007f));
        }

        return Wash(Sore, Ramp(0.95f, 0.5f, Ragged(point, 0.3f, 3)) * 0.9f)
            .Coat(Blood, Ramp(1.35f, 1, nearest) * 0.8f)
            .Coat(new Vector3(0.85f, 0.62f, 0.32f) * (1.15f - 0.5f * Square(nearest)), Ramp(1, 0.8f, nearest));
    }

    private static Vector4 Freckles(Vector2 point)
    {
        // Y is stretched 2.9 times, which flattens the patch into a band across the nose, and the
        // term in Abs(X) lets it sag towards the cheeks.
        float density = Ramp(1, 0.55f, new Vector2(point.X, (point.Y + 0.1f + 0.08f * Abs(point.X)) * 2.9f).Length());
        float large = Mottle.Spots(Turned(point, 0.4f) * 7.5f, density);
        float small = Mottle.Spots(Turned(point, 1.1f) * 13, density * 0.7f);
        return Wash(new(0.46f, 0.22f, 0.11f), density * 0.55f)
            .Coat(new(0.13f, 0.045f, 0.015f), Ramp(1.1f, 0.5f, small) * 0.65f)
            .Coat(new(0.085f, 0.028f, 0.01f), Ramp(1.05f, 0.55f, large) * 0.88f);
    }

    private static Vector4 Rash(Vector2 point)
    {
        float density = Ramp(0.95f, 0.5f, Ragged(point, 0.5f, 11));
        // Taking the smaller value joins two layers of spots into one field, so overlapping spots
        // share a rim and a pale head.
        float spot = Min(Mottle.Spots(Turned(point, 0.4f) * 4, density * 1.2f),
            Mottle.Spots(Turned(point, 1.3f) * 6.5f, density * 0.75f));
        return Wash(Mix(Raw, Sore, 0.3f), density * 0.7f)
            .Coat(new(0.5f, 0.015f, 0.03f), Ramp(1.15f, 0.7f, spot))
            .Coat(new(0.85f, 0.45f, 0.36f), Ramp(0.3f, 0.1f, spot) * 0.4f);
    }

    private static Vector4 Bruise(Vector2 point)
    {
        float reach = Ragged(new Vector2(point.X * 1.15f + point.Y * 0.25f, point.Y), 0.45f, 18);
        var core = Mix(new Vector3(0.03f, 0.025f, 0.085f), new Vector3(0.12f, 0.05f, 0.14f),
            Ramp(0.3f, 0.7f, Mottle.Rough(point * 5)));
        // The yellow reaches out to 0.98 but the core only to 0.74, and the difference is the rim.
        return Wash(new(0.34f, 0.28f, 0.1f), Ramp(0.98f, 0.55f, reach) * 0.62f).Coat(core, Ramp(0.74f, 0.4f, reach) * 0.95f);
    }

    private static Vector4 RedBruise(Vector2 point)
    {
        float reach = Ragged(point, 0.4f, 27);
        // Atan2 jumps at the left side, but there the sine below is at 1 or -1 before noise, far
        // from the zeros where threads run, so the seam falls between threads.
        float angle = Atan2(point.Y, point.X) + (Mottle.Rough(point * 4) - 0.5f) * 0.7f;
        // Multiplying by the length turns an angle into a distance across the thread, so threads
        // do not widen into wedges. The small addend keeps the width above zero past the edge of
        // the bruise.
        float threads = Ridge(Sin(angle * 5.5f) * point.Length(), 0.2f * Ramp(1.05f, 0.3f, reach) + 1e-3f);
        return Wash(Raw, Ramp(0.85f, 0.45f, reach) * 0.55f)
            .Coat(new(0.4f, 0.006f, 0.025f), threads * Ramp(0.95f, 0.8f, reach))
            .Coat(new Vector3(0.4f, 0.012f, 0.03f) * (0.1f + reach + Mottle.Rough(point * 7) * 0.8f), Ramp(0.56f, 0.34f, reach));
    }

    private static Vector4 Cut(Vector2 point)
    {
        // Slanted, so that on a cheek it cannot pass for a bloody tear.
        var along = Turned(point, 0.55f);
        float wobble = (Mottle.Rough(point * 4) - 0.5f) * 0.04f;
        // Negative inside the wound, whose half width falls from 0.075 in the middle to nothing at
        // 0.75 along it. The blood's factor below is 2 at the lips and drops to its floor of 0.2
        // in the depth.
        float gap = Abs(along.Y + Square(along.X) * 0.1f + wobble) - 0.075f * (1 - Square(along.X / 0.75f));
        return Wash(Raw, Ramp(0.15f, 0.02f, gap) * 0.85f * Ramp(0.98f, 0.8f, Abs(along.X)))
            .Coat(Blood * Max(2 + gap * 26, 0.2f), Ramp(0.014f, -0.008f, gap));
    }

    private static Vector4 Necrosis(Vector2 point)
    {
        // The later coats stop at ever smaller reaches, 0.68, 0.61 and 0.55, so each leaves a ring
        // of the one before it.
        float reach = Ragged(point, 0.5f, 9), crust = Mottle.Rough(point * 8);
        return Wash(new(0.2f, 0.13f, 0.16f), Ramp(0.98f, 0.6f, reach) * 0.7f)
            .Coat(new(0.02f, 0.012f, 0.025f), Mottle.Veins(point * 4, 0.045f) * Ramp(0.98f, 0.6f, reach))
            .Coat(Blood, Ramp(0.68f, 0.62f, reach))
            .Coat(new(0.5f, 0.42f, 0.17f), Ramp(0.61f, 0.57f, reach) * Ramp(0.2f, 0.5f, Mottle.Smooth(point * 9)))
            .Coat(Mix(new Vector3(0.003f), new Vector3(0.035f, 0.032f, 0.025f), Ramp(0.4f, 0.8f, crust)), Ramp(0.55f, 0.5f, reach));
    }

    private static Vector4 Bite(Vector2 point)
    {
        const float TeethPerRadian = 2.4f;
        // Abs(Y) folds two arcs into one, each of radius 0.5 about a centre 0.14 from the middle
        // line.
        var jaw = new Vector2(point.X / 0.5f, (Abs(point.Y) - 0.14f) / 0.5f);
        // The angle is counted in teeth from the arc's outermost point. The upper row is shifted
        // by half a tooth, so the last line keeps six teeth there and seven below.
        float offArc = jaw.Length() - 1, place = Atan2(jaw.X, jaw.Y) * TeethPerRadian + (point.Y > 0 ? 0.5f : 0);
        float tooth = Round(place);
        // Seeded by the tooth's number and its jaw, so the depth is constant within one tooth.
        float depth = Mottle.Smooth(tooth * 3 + 20, Sign(point.Y) * 5 + 9), rough = Mottle.Rough(point * 6) - 0.5f;
        float hole = new Vector2((place - tooth) / 0.38f, offArc / (0.17f + 0.12f * depth)).Length() + rough * 0.6f;
        float onJaw = Ramp(0.1f, 0.25f, jaw.Y);
        // The inner Abs makes two drips from one formula, near X -0.24 and 0.16, and the slanted
        // limit ends the left one higher.
        float drip = Ramp(0.045f, 0.02f,
            Abs(Abs(point.X + 0.04f + rough * 0.05f) - 0.2f) + Max(-point.Y - 0.8f - point.X * 0.4f, 0) * 0.4f);
        return Wash(new(0.3f, 0.1f, 0.14f), Ramp(0.95f, 0.5f, Ragged(point, 0.4f, 5)) * 0.4f)
            .Coat(Raw, Ridge(offArc + rough * 0.2f, 0.55f) * Mix(0.3f, 0.95f, onJaw))
            .Coat(Blood * 1.5f, drip * Ramp(-0.55f, -0.62f, point.Y))
            .Coat(Blood * (0.1f + Square(Min(hole, 1.2f))),
                Ramp(1.08f, 0.85f, hole) * (Abs(tooth - (point.Y > 0 ? 0.5f : 0)) < 3.1f ? 1 : 0));
    }
}
