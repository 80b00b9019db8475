/*
 * Paints the evening sky into a texture and builds the dome that shows it. DirectionAt turns a
 * picture coordinate into a direction for both, so each corner of the dome shows the colour of its
 * own direction. ColorAt also serves WetWeather, which keeps the puddles in step with the sky.
 */
namespace Cordon.Content;

/// <summary>A dome of rain cloud, with the last of the sunset behind the town.</summary>
internal static class DuskSky
{
    private const float Radius = 150;
    private const float BelowHorizon = 0.05f;

    /// <summary>The lighting shader's <c>FOG_COLOR</c>, into which the horizon fades.</summary>
    private static readonly Vector3 Fog = new(0.052f, 0.075f, 0.115f);
    private static readonly Vector3 Sunset = Vector3.Normalize(new Vector3(-0.35f, 0.12f, 1));

    public static Mesh Dome { get; } = new(BuildDome);

    public static Texture Clouds { get; } =
        new BitmapTexture(static () => Bitmap.Paint(1024, 256, static uv => ColorAt(DirectionAt(uv))));

    /// <summary>
    /// Expects a direction of length 1, since height and the nearness to the sunset are read
    /// straight from it.
    /// </summary>
    public static Color ColorAt(Vector3 direction)
    {
        float height = Math.Max(direction.Y, 0);
        // Projects the direction on a flat layer of cloud, which crowds towards the horizon; the
        // 0.22 keeps the division finite there.
        var overhead = new Vector2(direction.X, direction.Z) / (height + 0.22f);
        float cloud = Sculpt.Ramp(0.3f, 0.75f, Patina.Cloud(overhead * new Vector2(0.9f, 1.4f) + new Vector2(4, 1)));
        float toSunset = Sculpt.Ramp(0.55f, 1, Vector3.Dot(direction, Sunset)), low = Sculpt.Ramp(0.5f, 0.12f, height);
        var clear = Vector3.Lerp(new Vector3(0.05f, 0.085f, 0.16f), new Vector3(0.13f, 0.18f, 0.27f), low);
        clear = Vector3.Lerp(clear, new Vector3(0.5f, 0.29f, 0.19f), toSunset * toSunset * low * low);
        var color = Vector3.Lerp(clear, clear * 0.22f + new Vector3(0.02f, 0.03f, 0.05f), cloud);
        // Fog alone at and below the horizon, the full sky from height 0.14. Tone mapping comes
        // last, after the blending of light.
        return SheetPainter.ToneMap(Vector3.Lerp(Fog, color, Sculpt.Ramp(0, 0.14f, height)));
    }

    /// <summary>The picture's seam lies behind the player, and most of its rows near the horizon.</summary>
    private static Vector3 DirectionAt(Vector2 uv)
    {
        var (sin, cos) = float.SinCosPi(2 * uv.X - 1);
        // Angles are in half turns, from 9 degrees below the horizon to straight up. The square
        // term crowds the rows low: uv.Y 0.5 gives 0.375 of the way, about 28 degrees.
        var (height, reach) = float.SinCosPi(float.Lerp(-BelowHorizon, 0.5f, uv.Y * (0.5f + 0.5f * uv.Y)));
        return new Vector3(sin * reach, height, cos * reach);
    }

    private static MeshData BuildDome()
    {
        // The last column repeats the first one's place with uv.X 1 instead of 0, so the picture
        // does not run backwards across the seam.
        const int Columns = 25, Rows = 9;
        var dome = new Sheet(Columns, Rows, (column, row) => DirectionAt(UvOf(row * Columns + column)) * Radius)
        {
            Coat = Coats.Rubber,
            TexelSize = 1,
        };
        return new MeshData
        {
            Positions = dome.Points,
            Uvs = [.. dome.Points.Select((_, point) => UvOf(point))],
            Indices = [.. dome.Triangles()],
        };

        static Vector2 UvOf(int point) => new(point % Columns / (Columns - 1f), point / Columns / (Rows - 1f));
    }
}
