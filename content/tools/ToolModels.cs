/*
 * Models the tools from boxes and turned profiles, and pairs a body with the flat rectangle that
 * shows its display. The properties hand a modelling method to ToolModel, which wraps it in the
 * factory of its Body mesh. The viewer is on the negative side of z, so parts nearer to the eye
 * have a smaller z. A display's place is written apart from the dark glass behind it, so whoever
 * moves one must move the other.
 */
namespace Cordon.Content;

/// <summary>
/// The three tools. Each stands upright with the middle of its grip at the origin, so that one glove holds them all, and
/// shows its display to someone who looks along +z.
/// </summary>
internal static class ToolModels
{
    /// <summary>
    /// Static initializers run in the order of the text, so the coats are set before the properties
    /// below pass on the methods that use them.
    /// </summary>
    private static readonly Coat Ivory = Coats.Plain(0xC4C6C2, shine: 0.5f);
    private static readonly Coat Charcoal = Coats.Plain(0x2C3036, shine: 0.25f);
    private static readonly Coat Chrome = Coats.Plain(0xA6ADB4, shine: 1);
    private static readonly Coat Orange = Coats.Plain(0xE07A22, shine: 0.4f);
    private static readonly Coat Yellow = Coats.Plain(0xD9A826, shine: 0.3f);
    private static readonly Coat Teal = Coats.Plain(0x2A9C96, shine: 0.4f);
    private static readonly Coat DarkGlass = Coats.Plain(0x10202C, shine: 1);

    /// <summary>
    /// The glass ends at z = -0.04 - 0.0055 = -0.0455, so the display lies 1 mm in front of it and
    /// is not hidden. Its sides have the ratio of the 208 by 176 picture, which keeps the drawing
    /// unstretched.
    /// </summary>
    public static ToolModel Thermometer { get; } =
        new(ModelThermometer, new Vector3(0, 0.094f, -0.0465f), new Vector2(0.078f, 0.066f));

    public static ToolModel Syringe { get; } = new(ModelSyringe, new Vector3(0, 0.076f, -0.0235f), new Vector2(0.05f, 0.036f));

    /// <summary>
    /// The ratio of 0.8 fits both the 320 by 400 display and the 480 by 600 X-ray picture, which is
    /// shown on the same rectangle.
    /// </summary>
    public static ToolModel Scanner { get; } = new(ModelScanner, new Vector3(0, 0.185f, -0.0175f), new Vector2(0.168f, 0.21f));

    private static void ModelThermometer(SetBuilder set)
    {
        Grip(set, Ivory, Orange);
        set.Box(new Vector3(0, 0.092f, -0.005f), new Vector3(0.07f, 0.07f, 0.07f), Ivory, bevel: 0.018f);
        set.Box(new Vector3(0, 0.092f, -0.032f), new Vector3(0.1f, 0.094f, 0.024f), Orange, bevel: 0.011f);
        set.Box(new Vector3(0, 0.094f, -0.04f), new Vector3(0.086f, 0.074f, 0.011f), DarkGlass, bevel: 0.004f);
        set.Box(new Vector3(0, 0.035f, 0.027f), new Vector3(0.013f, 0.032f, 0.02f), Orange, bevel: 0.006f);
        // Until the method ends, a profile's height is measured along +z, away from the viewer.
        // The boxes have to come before this line, or they would be turned as well.
        using var _ = set.At(new Vector3(0, 0.092f, 0.02f), pitch: 90);
        set.Lathe(default, [new(0.034f, 0), new(0.032f, 0.035f), new(0.023f, 0.08f)], Ivory, sides: 20);
        set.Lathe(default, [new(0.023f, 0.078f), new(0.026f, 0.08f), new(0.024f, 0.102f), new(0.017f, 0.104f)], Orange, sides: 20);
        set.Lathe(default, [new(0.017f, 0.104f), new(0, 0.096f)], DarkGlass, sides: 20);
    }

    /// <summary>
    /// Does without Grip, because the ivory tube is what the hand holds: its diameter of 0.034
    /// equals Grip's width, and its middle is close to the origin.
    /// </summary>
    private static void ModelSyringe(SetBuilder set)
    {
        const int Sides = 16;
        set.Lathe(
            default,
            [new(0, -0.112f), new(0.019f, -0.112f), new(0.02f, -0.108f), new(0.006f, -0.104f), new(0.005f, -0.056f)],
            Teal,
            Sides);
        set.Cushion(new Vector3(0, -0.056f, 0), new Vector3(0.074f, 0.008f, 0.04f), Teal, roundness: 0.7f, Sides);
        set.Lathe(default, [new(0.017f, -0.055f), new(0.017f, 0.06f)], Ivory, Sides);
        set.Box(new Vector3(0, 0.076f, -0.001f), new Vector3(0.064f, 0.05f, 0.042f), Ivory, bevel: 0.008f);
        set.Box(new Vector3(0, 0.076f, -0.019f), new Vector3(0.055f, 0.041f, 0.008f), DarkGlass, bevel: 0.003f);

        set.Lathe(default, [new(0.018f, 0.1f), new(0.018f, 0.107f), new(0.015f, 0.109f)], Chrome, Sides);
        // The red and the pale section share a radius and meet exactly at 0.148; the marks below
        // rely on that height.
        set.Lathe(default, [new(0.015f, 0.108f), new(0.015f, 0.148f)], Coats.Plain(0x8E1218, shine: 1), Sides);
        set.Lathe(
            default,
            [new(0.015f, 0.148f), new(0.015f, 0.178f), new(0.013f, 0.184f), new(0.005f, 0.19f)],
            Coats.Plain(0xA9C2CC, shine: 1),
            Sides);
        set.Lathe(default, [new(0.0065f, 0.188f), new(0.006f, 0.2f), new(0.002f, 0.208f)], Teal, Sides);
        set.Lathe(default, [new(0.0016f, 0.206f), new(0.0014f, 0.258f), new(0, 0.27f)], Chrome, sides: 6);
        // Marks climb from 0.114 to 0.174. Mark 4, at 0.144, is the last on the red section and so
        // the last in ivory; mark 5, at 0.1515, is on the pale one and needs charcoal. Even marks
        // are the wide ones.
        for (int mark = 0; mark < 9; mark++)
        {
            var size = new Vector3(mark % 2 == 0 ? 0.012f : 0.006f, 0.0012f, 0.002f);
            set.Box(new Vector3(0, 0.114f + mark * 0.0075f, -0.0145f), size, mark < 5 ? Ivory : Charcoal);
        }
    }

    private static void ModelScanner(SetBuilder set)
    {
        var middle = new Vector3(0, 0.177f, 0);
        Grip(set, Charcoal, Yellow);
        set.Box(middle, new Vector3(0.196f, 0.256f, 0.028f), Charcoal, bevel: 0.011f);
        set.Box(new Vector3(0, 0.185f, -0.013f), new Vector3(0.175f, 0.217f, 0.007f), DarkGlass, bevel: 0.003f);
        foreach (int side in new[] { -1, 1 })
        {
            // The corners stand 6 mm out from the body's edges, but their front, at z = -0.016,
            // stays behind the display at -0.0175, which overlaps them.
            foreach (int end in new[] { -1, 1 })
                set.Box(
                    middle + new Vector3(side * 0.083f, end * 0.113f, 0.002f),
                    new Vector3(0.042f, 0.042f, 0.036f),
                    Yellow,
                    bevel: 0.009f);
        }

        foreach (var (x, coat) in new[] { (-0.03f, Chrome), (0, Teal), (0.03f, Chrome) })
            set.Box(new Vector3(x, 0.064f, -0.014f), new Vector3(0.022f, 0.009f, 0.006f), coat, bevel: 0.0028f);
        // The turned profile starts at 0.012, inside the body, whose back is at 0.014, so no gap
        // shows between them.
        using var _ = set.At(middle, pitch: 90);
        set.Lathe(default, [new(0.06f, 0.012f), new(0.052f, 0.04f), new(0.044f, 0.042f), new(0, 0.03f)], Yellow, sides: 20);
    }

    /// <summary>
    /// The top, at 0.065, reaches into the thermometer's housing, which starts at 0.057, and the
    /// scanner's, at 0.049; a shorter grip could come loose from them.
    /// </summary>
    private static void Grip(SetBuilder set, Coat body, Coat cap)
    {
        set.Box(default, new Vector3(0.034f, 0.13f, 0.04f), body, bevel: 0.014f);
        set.Box(new Vector3(0, -0.066f, 0), new Vector3(0.041f, 0.018f, 0.048f), cap, bevel: 0.008f);
    }
}

/// <summary>A tool's body, and the flat display that lies on it.</summary>
internal sealed class ToolModel(Action<SetBuilder> body, Vector3 displayCenter, Vector2 displaySize)
{
    public Mesh Body { get; } = new(() => SheetMesh.Coated(body));

    public Mesh Display { get; } = new(() =>
    {
        // Positions and picture coordinates come from the same corners, so their order must match.
        // Both triangles wind the same way and thus face the same side.
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 0), new(1, 1)];
        return new MeshData
        {
            Positions = [.. corners.Select(corner => displayCenter + new Vector3((corner - new Vector2(0.5f)) * displaySize, 0))],
            Uvs = corners,
            Indices = [0, 1, 2, 2, 1, 3],
        };
    });
}
