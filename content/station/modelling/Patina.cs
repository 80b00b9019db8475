namespace Cordon.Content;

/// <summary>
/// Noise from 0 to 1 whose largest blotches are one unit wide, read from tables because millions of texels ask for it.
/// </summary>
internal static class Patina
{
    private const int Side = 512;
    private const int CloudCell = 32;

    private static readonly float[] Specks = MakeSpecks();
    private static readonly float[] Clouds = MakeClouds();

    /// <summary>Blotches of one size.</summary>
    public static float Grain(Vector2 point) => Read(Specks, point);

    /// <summary>Blotches with ever finer ones on top. It repeats after 16 units.</summary>
    public static float Cloud(Vector2 point) => Read(Clouds, point * CloudCell);

    /// <summary>One value for each whole-numbered cell.</summary>
    public static float Cell(Vector2 point) => Specks[Index((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y))];

    /// <summary>The distance to the nearest multiple of a period.</summary>
    public static float FromLine(float value, float period) => Math.Abs(value - MathF.Round(value / period) * period);

    private static int Index(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    private static float Read(float[] table, Vector2 point)
    {
        float left = MathF.Floor(point.X), bottom = MathF.Floor(point.Y), right = point.X - left;
        int x = float.ConvertToIntegerNative<int>(left), y = float.ConvertToIntegerNative<int>(bottom);
        return float.Lerp(
            float.Lerp(table[Index(x, y)], table[Index(x + 1, y)], right),
            float.Lerp(table[Index(x, y + 1)], table[Index(x + 1, y + 1)], right),
            point.Y - bottom);
    }

    private static float[] MakeSpecks()
    {
        var dice = new Dice(7);
        var specks = new float[Side * Side];
        foreach (ref float speck in specks.AsSpan())
            speck = dice.Value;

        return specks;
    }

    private static float[] MakeClouds()
    {
        var clouds = new float[Side * Side];
        Array.Fill(clouds, 0.5f);
        float weight = 0.6f;
        for (int cell = CloudCell; cell > 1; cell /= 2, weight *= 0.55f)
        {
            for (int i = 0; i < clouds.Length; i++)
                clouds[i] += (Octave(i % Side, i / Side, cell) - 0.5f) * weight;
        }

        return clouds;
    }

    private static float Octave(int x, int y, int cell)
    {
        (x, y) = (x + cell * cell / 3, y + cell * cell / 5);
        int wrap = Side / cell - 1, column = x / cell, row = y / cell;
        float right = Sculpt.Ramp(0, cell, x % cell), up = Sculpt.Ramp(0, cell, y % cell);
        return float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), right), float.Lerp(Corner(0, 1), Corner(1, 1), right), up);

        float Corner(int dx, int dy) => Specks[Index(((column + dx) & wrap) + cell * 7, (row + dy) & wrap)];
    }
}
