namespace Cordon.Content;

/// <summary>Smooth noise and scattered spots for painting skin and cloth. All of it repeats every 64 units.</summary>
internal static class Mottle
{
    public const int Period = 64;

    private static readonly Vector4[] Lattice = DrawLattice();

    /// <summary>From 0 to 1, changing over about one unit.</summary>
    public static float Smooth(float x, float y)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float across = Sculpt.Ramp(0, 1, x - column), up = Sculpt.Ramp(0, 1, y - row);
        return Sculpt.Mix(
            Sculpt.Mix(At(column, row).X, At(column + 1, row).X, across),
            Sculpt.Mix(At(column, row + 1).X, At(column + 1, row + 1).X, across),
            up);
    }

    public static float Smooth(Vector2 point) => Smooth(point.X, point.Y);

    /// <summary>Like <see cref="Smooth(Vector2)"/>, with finer detail on top.</summary>
    public static float Rough(Vector2 point) =>
        Smooth(point) * 0.55f + Smooth(point * 2 + new Vector2(7.3f)) * 0.3f + Smooth(point * 5 + new Vector2(3.7f)) * 0.15f;

    /// <summary>A net of winding lines.</summary>
    public static float Veins(Vector2 point, float width) => Sculpt.Ridge(Rough(point) - 0.5f, width);

    /// <summary>One round spot of chance size in a share of the unit cells: 0 at its middle, 1 at its rim, more outside.</summary>
    public static float Spots(Vector2 point, float share)
    {
        int column = (int)MathF.Floor(point.X), row = (int)MathF.Floor(point.Y);
        var draw = At(column, row);
        var centre = new Vector2(column + 0.35f + 0.3f * draw.X, row + 0.35f + 0.3f * draw.Y);
        return draw.W < share ? Vector2.Distance(point, centre) / (0.17f + 0.16f * draw.Z) : Sculpt.FarAway;
    }

    private static Vector4 At(int column, int row) => Lattice[(row & (Period - 1)) * Period + (column & (Period - 1))];

    private static Vector4[] DrawLattice()
    {
        var dice = new Dice(1);
        return [.. Enumerable.Range(0, Period * Period).Select(_ => new Vector4(dice.Value, dice.Value, dice.Value, dice.Value))];
    }
}
