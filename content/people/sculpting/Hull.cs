namespace Cordon.Content;

/// <summary>Bare triangles on the surface of a solid. Points with x = 0 lie on the seam of a half that will be mirrored.</summary>
internal sealed class Hull
{
    private const int SplitSteps = 8;

    public List<Vector3> Points { get; init; } = [];

    /// <summary>Three point numbers for each triangle.</summary>
    public List<int> Corners { get; init; } = [];

    /// <summary>The corner that follows this one in its triangle.</summary>
    public static int Next(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    /// <summary>A copy with about this many triangles, most of them where <paramref name="care"/> is high.</summary>
    public Hull Reduced(int triangles, Func<Vector3, float>? care = null, bool isOpen = false) =>
        new EdgeCollapser(this, care ?? (static _ => 1), isOpen).ReduceTo(triangles).Where(static _ => true);

    /// <summary>A copy with the triangles that have a wanted corner, and without unused points.</summary>
    public Hull Where(Func<Vector3, bool> isWanted)
    {
        var kept = new Hull();
        int[] numbers = new int[Points.Count];
        Array.Fill(numbers, -1);
        for (int first = 0; first < Corners.Count; first += 3)
        {
            if (!isWanted(PointAt(first)) && !isWanted(PointAt(first + 1)) && !isWanted(PointAt(first + 2)))
                continue;

            for (int corner = first; corner < first + 3; corner++)
            {
                ref int number = ref numbers[Corners[corner]];
                number = number < 0 ? kept.AddPoint(PointAt(corner)) : number;
                kept.Corners.Add(number);
            }
        }

        return kept;
    }

    /// <summary>A copy of what lies inside a solid, cut exactly along its surface.</summary>
    public Hull Within(Solid pattern)
    {
        var cut = new Hull { Points = [.. Points] };
        bool[] inside = [.. Points.Select(point => pattern(point) < 0)];
        Dictionary<(int, int), int> crossings = [];
        List<int> polygon = [];
        for (int first = 0; first < Corners.Count; first += 3)
        {
            polygon.Clear();
            for (int corner = first; corner < first + 3; corner++)
            {
                int from = Corners[corner], to = Corners[Next(corner)];
                if (inside[from])
                    polygon.Add(from);
                if (inside[from] != inside[to])
                    polygon.Add(inside[from] ? Crossing(from, to) : Crossing(to, from));
            }

            for (int last = 2; last < polygon.Count; last++)
                cut.Corners.AddRange(polygon[0], polygon[last - 1], polygon[last]);
        }

        return cut.Where(static _ => true);

        int Crossing(int inner, int outer) => crossings.TryGetValue((inner, outer), out int known)
            ? known
            : crossings[(inner, outer)] = cut.AddPoint(FindCrossing(pattern, Points[inner], Points[outer]));
    }

    /// <summary>A copy whose open edges are folded into the solid, so that cloth shows a thickness.</summary>
    public Hull Hemmed(Solid solid, float depth)
    {
        var hemmed = new Hull { Points = [.. Points], Corners = [.. Corners] };
        Dictionary<int, int> folds = [];
        foreach (int corner in OpenEdges())
        {
            int from = Corners[corner], to = Corners[Next(corner)];
            hemmed.Corners.AddRange(to, from, Fold(from), to, Fold(from), Fold(to));
        }

        return hemmed;

        int Fold(int number) => folds.TryGetValue(number, out int known)
            ? known
            : folds[number] = hemmed.AddPoint(Points[number] - Sculpt.NormalOf(solid, Points[number], 0.4f) * depth);
    }

    /// <summary>The corners at which an edge starts that belongs to one triangle only and is not on the seam.</summary>
    public List<int> OpenEdges()
    {
        var all = Enumerable.Range(0, Corners.Count);
        var edges = all.Select(corner => (Corners[corner], Corners[Next(corner)])).ToHashSet();
        return [.. all.Where(corner =>
            !edges.Contains((Corners[Next(corner)], Corners[corner])) && (PointAt(corner).X != 0 || PointAt(Next(corner)).X != 0))];
    }

    public Vector3 PointAt(int corner) => Points[Corners[corner]];

    public int AddPoint(Vector3 point)
    {
        Points.Add(point);
        return Points.Count - 1;
    }

    private static Vector3 FindCrossing(Solid pattern, Vector3 inner, Vector3 outer)
    {
        float low = 0, high = 1;
        for (int step = 0; step < SplitSteps; step++)
        {
            float middle = (low + high) / 2;
            (low, high) = pattern(Vector3.Lerp(inner, outer, middle)) < 0 ? (middle, high) : (low, middle);
        }

        // Never quite on a point, which would leave triangles without area.
        return Vector3.Lerp(inner, outer, Math.Clamp(low, 0.03f, 0.97f));
    }
}
