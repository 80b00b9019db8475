/*
 * Makes lamps out of a visible body, one or more real light sources and a soft glow, so that what
 * shines also lights the scene. The body's glowing coat and the glow take their colour from the
 * hue, while the strength goes to the light source. LampPost reuses Floodlight for its head, and
 * Festoon takes its colour from StationLights.
 */
namespace Cordon.Content;

internal static partial class StationProps
{
    public static void Floodlight(
        this SetBuilder set, Vector3 position, Vector3 target, Vector3 light, float halfAngle = 42, float glow = 0.7f)
    {
        // Takes the strength out again, so the panel and glow do not grow with it: Warm * 36 is
        // divided by 36 and gives Warm.
        var hue = light / Math.Max(light.X, light.Z);
        // Must come before the frame below, because position and target are in the caller's frame
        // and would otherwise be moved twice.
        set.Spotlight(position, target, light, range: 14, halfAngle);
        // The angles are those of the direction away from the target, which turns the case's -z
        // side, where the panel is, towards it.
        using var _ = set.At(position, Rotations.YawOf(position - target), Rotations.PitchOf(position - target));
        set.Box(new Vector3(0, 0, 0.07f), new Vector3(0.4f, 0.28f, 0.14f), Coats.DarkSteel, bevel: 0.02f);
        set.Panel(new Vector3(0, 0, -0.004f), new Vector2(0.33f, 0.21f), Coats.Glowing(hue * 6));
        set.Glow(new Vector3(0, 0, -0.1f), hue * 0.6f, glow);
    }

    /// <summary>A caged lamp on a wall.</summary>
    public static void WallLamp(this SetBuilder set, Vector3 position, Vector3 hue, float strength)
    {
        using var _ = set.At(position);
        set.Box(new Vector3(0, 0, -0.02f), new Vector3(0.26f, 0.15f, 0.05f), Coats.DarkSteel);
        set.Cushion(
            new Vector3(0, 0, -0.06f),
            new Vector3(0.21f, 0.11f, 0.12f),
            Coats.Glowing(hue * 5 + new Vector3(0.5f)),
            roundness: 0.7f,
            sides: 8);
        set.Spotlight(new Vector3(0, 0, -0.35f), new Vector3(0, -1, -0.35f), hue * strength, range: 4.5f, halfAngle: 140);
        set.Glow(new Vector3(0, 0, -0.15f), hue * 0.55f, 0.5f);
    }

    /// <summary>A tube along x, under a ceiling.</summary>
    public static void StripLight(this SetBuilder set, Vector3 position, Vector3 hue, float strength)
    {
        using var _ = set.At(position);
        set.Box(new Vector3(0, 0.06f, 0), new Vector3(1.5f, 0.06f, 0.16f), Coats.Galvanised);
        set.Pipe(new Vector3(-0.7f, 0, 0), new Vector3(0.7f, 0, 0), 0.03f, Coats.Glowing(hue * 7));
        foreach (float x in new[] { -0.5f, 0, 0.5f })
        {
            // Three lamps of a third each add up to strength and spread it along the tube.
            set.Lamp(new Vector3(x, -0.22f, 0), hue * strength / 3, range: 7);
            set.Glow(new Vector3(x, -0.04f, 0), hue * 0.2f, 0.5f);
        }
    }

    /// <summary>A cable with bare bulbs on it.</summary>
    public static void Festoon(this SetBuilder set, Vector3 from, Vector3 to, int bulbs)
    {
        const float Sag = 0.35f;
        set.Cable(from, to, Sag);
        for (int i = 0; i < bulbs; i++)
        {
            // Uses the cable's own Sag so that bulbs stay on the curve. Five bulbs sit at 0.1,
            // 0.3, 0.5, 0.7 and 0.9, clear of both ends.
            var bulb = SetBuilder.Hanging(from, to, Sag, (i + 0.5f) / bulbs) - Vector3.UnitY * 0.05f;
            set.Cushion(
                bulb, new Vector3(0.055f, 0.08f, 0.055f), Coats.Glowing(StationLights.Bulb * 8), roundness: 1, sides: 5, rings: 3);
            set.Glow(bulb, StationLights.Bulb * 0.45f, 0.24f);
            set.Lamp(bulb, StationLights.Bulb * 0.5f, range: 3.4f);
        }
    }

    public static void LampPost(this SetBuilder set, Vector3 foot, Vector3 target)
    {
        var top = foot + Vector3.UnitY * 5.2f;
        set.Pipe(foot, top, 0.06f, Coats.DarkSteel, sides: 5);
        // The head moves 0.25 towards the target, which keeps its case off the post.
        set.Floodlight(top + (target - top).Normalized() * 0.25f, target, StationLights.Cold * 26, halfAngle: 55, glow: 1.4f);
    }
}
