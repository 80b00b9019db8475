/*
 * Computes the light from single points of a picture that shows one symptom, either on a flat limb
 * patch or on a traced head. FaceAt finds the surface, takes its painted colour, then applies
 * complexion, mark, eye and light in that order. LimbAt needs only the plain skin, the mark and
 * the light. The sitter and body are shared by all portraits, while painter, mark and eyes belong
 * to one.
 */
using static System.MathF;
using static Cordon.Content.Sculpt;

namespace Cordon.Content;

/// <summary>Lights a standard face or a patch of a limb with one symptom on it, without the renderer.</summary>
internal sealed class Portrait(Symptom symptom)
{
    /// <summary>
    /// Static fields are set in the order they are written, so the sitter must stay above the body
    /// and skin that are made from it.
    /// </summary>
    private static readonly Appearance Sitter = Cast.Arrivals[0] with { Features = new Features { Worry = 0.3f } };
    private static readonly Anatomy Body = new(Sitter);
    private static readonly Vector3 Skin = Albedo(Sitter.Colouring.Skin), Backdrop = Albedo(0x1a212b);
    private static readonly Vector3 ToLight = Vector3.Normalize(new(0.35f, 0.5f, 1));

    private readonly FacePainter painter = new(Body, new Hairdo(Sitter));
    /// <summary>
    /// A symptom without painted marks finds the default pair, whose Paint is null, and Marked then
    /// returns the colour unchanged.
    /// </summary>
    private readonly Func<Vector2, Vector4>? paintMark = MarkPainter.Marks.FirstOrDefault(mark => mark.Symptom == symptom).Paint;
    private readonly EyeCondition eyes = EyeCondition.Of(symptom) ?? EyeCondition.Healthy;
    private readonly MarkSite site = MarkSites.Find(Body, symptom switch
    {
        Symptom.Herpes => SymptomZone.Mouth,
        Symptom.Freckles => SymptomZone.Head,
        _ => SymptomZone.Eyes,
    });

    /// <summary>The light from a place on a rounded limb, from -1 to 1 each way.</summary>
    public Vector3 LimbAt(Vector2 place) => Marked(Skin, place * 1.05f) * Light(Vector3.Normalize(new(-place.X * 0.6f, 0, 1)));

    /// <summary>The light from a place on the head, seen from straight ahead.</summary>
    public Vector3 FaceAt(Vector2 place)
    {
        if (Trace(place) is not { } point)
            return Backdrop;

        var paint = painter.ColorAt(point);
        // Squaring acts as a gamma of 2, taking 0.5 to 0.25, and the mark and light are applied to
        // the result.
        var color = new Vector3(Square(paint.R), Square(paint.G), Square(paint.B));
        if (Complexion.Of(symptom) is { } complexion)
            color = Mix(color, Discoloured(color, complexion, place), paint.A);

        // X is flipped and the offset divided by the radius to reach the painter's square. With
        // the eye zone's radius of 7, a point 3.43 to the side lands at 0.49, which is EyeX.
        color = Marked(color, (point - site.Centre).AsVector2() * new Vector2(-1, 1) / site.Radius);
        // The eye goes on after the mark, so crusts and tears do not cover the ball.
        return WithEye(color, place) * Light(NormalOf(Body.Body, point, 0.15f)) * Mix(0.45f, 1, Ramp(4, 8, point.Z));
    }

    private static float Light(Vector3 normal) => 0.3f + 0.75f * Max(Vector3.Dot(normal, ToLight), 0);

    /// <summary>
    /// Walks straight back from in front of the face until the body is closer than 0.02, or gives
    /// null once past it. Steps stop short of the measured distance to avoid jumping through the
    /// skin, and their minimum of 0.03 makes sure the loop ends.
    /// </summary>
    private static Vector3? Trace(Vector2 place)
    {
        for (var point = Anatomy.FromHead(new Vector3(place, 11.5f)); point.Z > -3;)
        {
            float distance = Body.Body(point);
            if (distance < 0.02f)
                return point;

            point.Z -= Max(distance * 0.9f, 0.03f);
        }

        return null;
    }

    private static Vector3 Discoloured(Vector3 color, Complexion complexion, Vector2 place)
    {
        var blemish = PersonMaterials.BlemishesAt(place / 42 + new Vector2(0.25f));
        float lips = Ramp(1.1f, 0.7f, new Vector2(place.X / 2.6f, place.Y - Anatomy.MouthHeight + 0.1f).Length());
        float sockets = Ramp(1.2f, 0.5f, new Vector2((Abs(place.X) - Anatomy.EyeCentre.X) / 2.1f, (place.Y + 0.4f) / 1.6f).Length());
        var drained = Mix(Vector3.One, new(0.3f, 0.42f, 0.95f), lips) * Mix(Vector3.One, new(0.45f, 0.44f, 0.58f), sockets);
        // Scaling by the ratio of brightnesses keeps the face's painted shading: a spot half as
        // bright as plain skin stays half as bright in the sick tone.
        var sick = complexion.On(Skin) * Complexion.BrightnessOf(color) / Complexion.BrightnessOf(Skin)
            * (1 - complexion.Veins * blemish.G) * Mix(Vector3.One, drained, complexion.Drained);
        return Mix(color, sick, complexion.Strength - complexion.Blotches * blemish.R);
    }

    /// <summary>
    /// Only the circle inside the square is painted. The mark's colour already contains its cover,
    /// so it is added without multiplying by W again.
    /// </summary>
    private Vector3 Marked(Vector3 color, Vector2 place) => place.Length() < 1 && paintMark?.Invoke(place) is { } mark
        ? color * (1 - mark.W) + mark.AsVector3() * 0.85f
        : color;

    private Vector3 WithEye(Vector3 color, Vector2 place)
    {
        var eye = new Vector2(Abs(place.X) - Anatomy.EyeCentre.X, place.Y + 0.08f);
        // The arch is 1 in the middle and 0 at 1.5 to either side. Swelling lowers the upper lid:
        // 0.2 brings its peak from 0.58 down to 0.4.
        float arch = 1 - Square(eye.X / 1.5f), aboveLid = eye.Y - arch * (0.58f - eyes.Swelling * 0.9f);
        float radius = Vector2.Distance(eye, new(0, 0.14f));
        var iris = Albedo(Sitter.Colouring.Iris) * 0.7f * Ramp(0.22f, 0.3f, radius) * Mix(1, 0.25f, Ramp(0.48f, 0.66f, radius));
        var ball = Mix(eyes.White, iris, Ramp(0.7f, 0.62f, radius))
            + new Vector3(Ramp(0.14f, 0.06f, Vector2.Distance(eye, new(0.2f, 0.26f))));
        // The larger of the two distances is negative only between the lids. Past the corners the
        // arch is negative, the lids cross, and no ball shows.
        color = Mix(color, ball, Ramp(0.05f, -0.05f, Max(aboveLid, -eye.Y - 0.42f * arch)));
        return Mix(color, Vector3.Zero, Ridge(aboveLid - 0.03f, 0.17f) * Ramp(-0.3f, 0.1f, arch) * 0.95f);
    }
}
