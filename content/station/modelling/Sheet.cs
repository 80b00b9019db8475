namespace Cordon.Content;

/// <summary>A grid of points that spans a surface. Seen from its front, columns run to the right and rows upward.</summary>
internal sealed class Sheet
{
    public Sheet(int columns, int rows, Func<int, int, Vector3> pointAt)
    {
        (Columns, Rows) = (columns, rows);
        Points = [.. Enumerable.Range(0, columns * rows).Select(i => pointAt(i % columns, i / columns))];
        IsClosed = Enumerable.Range(0, rows).All(row => Vector3.Distance(this[0, row], this[columns - 1, row]) < 1e-4f);
        Normals = [.. Enumerable.Range(0, columns * rows).Select(i => NormalAt(i % columns, i / columns))];
        Across = Knots(columns, rows, (column, row) => this[column, row]);
        Upward = Knots(rows, columns, (row, column) => this[column, row]);
        Bounds = Bounds.Of(Points);
    }

    public required Coat Coat { get; init; }

    /// <summary>The side of one texel, in metres.</summary>
    public required float TexelSize { get; init; }

    public int Columns { get; }

    public int Rows { get; }

    public Vector3[] Points { get; }

    public Vector3[] Normals { get; }

    /// <summary>Each column's distance from the first, along the surface.</summary>
    public float[] Across { get; }

    /// <summary>Each row's distance from the first, along the surface.</summary>
    public float[] Upward { get; }

    /// <summary>True when the last column meets the first, as round a pipe.</summary>
    public bool IsClosed { get; }

    public Bounds Bounds { get; }

    public Vector2 Size => new(Across[^1], Upward[^1]);

    private Vector3 this[int column, int row] => Points[row * Columns + column];

    /// <summary>The numbers of the points, three for each triangle.</summary>
    public IEnumerable<int> Triangles() =>
        from row in Enumerable.Range(0, Rows - 1)
        from column in Enumerable.Range(0, Columns - 1)
        let first = row * Columns + column
        from corner in new[] { first, first + Columns, first + 1, first + 1, first + Columns, first + Columns + 1 }
        select corner;

    public Vector2 PlaceOf(int point) => new(Across[point % Columns], Upward[point / Columns]);

    /// <summary>The surface at distances from its bottom left corner, which are kept on it.</summary>
    public (Vector3 Position, Vector3 Normal) At(Vector2 place)
    {
        var (column, right) = Locate(Across, place.X);
        var (row, up) = Locate(Upward, place.Y);
        int first = row * Columns + column;
        return (Blend(Points), Blend(Normals).Normalized());

        Vector3 Blend(Vector3[] values) => Vector3.Lerp(
            Vector3.Lerp(values[first], values[first + 1], right),
            Vector3.Lerp(values[first + Columns], values[first + Columns + 1], right),
            up);
    }

    private static (int Index, float Fraction) Locate(float[] knots, float distance)
    {
        int index = 0;
        while (index < knots.Length - 2 && distance > knots[index + 1])
            index++;

        return (index, Math.Clamp((distance - knots[index]) / (knots[index + 1] - knots[index]), 0, 1));
    }

    private static float[] Knots(int count, int lines, Func<int, int, Vector3> pointAt)
    {
        var knots = new float[count];
        for (int i = 1; i < count; i++)
        {
            float longest = 1e-5f;
            for (int line = 0; line < lines; line++)
                longest = Math.Max(longest, Vector3.Distance(pointAt(i, line), pointAt(i - 1, line)));
            knots[i] = knots[i - 1] + longest;
        }

        return knots;
    }

    // Differences are not normalised, so a wide face keeps its own normal and the narrow bevel beside it takes the turn.
    private Vector3 NormalAt(int column, int row)
    {
        int left = column > 0 ? column - 1 : IsClosed ? Columns - 2 : 0;
        int right = column < Columns - 1 ? column + 1 : IsClosed ? 1 : column;
        int below = Math.Max(row - 1, 0), above = Math.Min(row + 1, Rows - 1);
        var across = this[right, row] - this[left, row];
        bool isPole = across.LengthSquared() < 1e-12f;
        if (isPole)
            across = this[right, above] - this[left, above] + this[right, below] - this[left, below];

        return Vector3.Cross((this[column, above] - this[column, below]).Normalized(), across.Normalized()).Normalized();
    }
}
