/*
 * Reduces a hull's triangles by merging edge ends where the summed plane errors, kept per point in
 * quadrics, grow least. The constructor copies the hull and gathers the planes; ReduceTo then
 * works in passes. A pass prices the edges, picks the cheapest, collapses what it may and drops
 * the flattened triangles. This order is needed, because the corner lists and prices describe the
 * mesh only as it was when PriceEdges ran. Points at x = 0 form a seam and stay on it.
 */
namespace Cordon.Content;

/// <summary>Thins a hull by merging the ends of the edges that matter least, pass by pass.</summary>
internal sealed class EdgeCollapser
{
    private const int MostPasses = 60;
    private const int CostSamples = 400;
    private const float OutlineStiffness = 40;
    /// <summary>
    /// On flat ground the plane errors are close to zero, and this makes short edges go before long
    /// ones.
    /// </summary>
    private const float LongEdgeCost = 4e-4f;
    /// <summary>
    /// The cosine of the furthest a triangle may tilt in one collapse, about 66 degrees.
    /// </summary>
    private const float LeastAlignment = 0.4f;

    private readonly bool isOpen;
    private readonly Vector3[] points;
    private readonly Quadric[] quadrics;
    private readonly int[] corners;

    // For each point, its corners as a linked list.
    private readonly int[] firstCorner, nextCorner;
    private readonly int[] edges, neighbourOf;
    private readonly float[] costs;
    /// <summary>
    /// Points that took part in a collapse in this pass. Their prices and corner lists are out of
    /// date until the next one.
    /// </summary>
    private readonly bool[] moved;
    /// <summary>
    /// A new visit number makes old marks in neighbourOf invalid without clearing the array.
    /// </summary>
    private int cornerCount, visit;

    public EdgeCollapser(Hull hull, Func<Vector3, float> care, bool isOpen)
    {
        this.isOpen = isOpen;
        (points, corners, cornerCount) = ([.. hull.Points], [.. hull.Corners], hull.Corners.Count);
        (quadrics, moved) = (new Quadric[points.Length], new bool[points.Length]);
        (firstCorner, neighbourOf) = (new int[points.Length], new int[points.Length]);
        (nextCorner, edges, costs) = (new int[cornerCount], new int[cornerCount], new float[cornerCount]);

        for (int first = 0; first < cornerCount; first += 3)
            AddTrianglePlane(first, care(points[corners[first]]));
        foreach (int corner in isOpen ? hull.OpenEdges() : [])
            AddOutlinePlane(corner);
    }

    public Hull ReduceTo(int triangles)
    {
        // The limit on passes ends the loop when too few edges may still collapse, so the result
        // can have more triangles than asked for.
        for (int pass = 0; pass < MostPasses && cornerCount / 3 > triangles; pass++)
        {
            int left = cornerCount / 3;
            // Far from the goal a pass may take many edges; near it a smaller share means that
            // later choices rest on fresh prices.
            int candidates = SortCheapest(PriceEdges(), share: left > triangles * 2 ? 0.45f : 0.2f);
            Array.Clear(moved);
            // An inner edge takes two triangles with it, an outer one only one. The count here is
            // therefore an estimate, and the real one comes from DropFlatTriangles.
            for (int edge = 0; edge < candidates && left > triangles; edge++)
                left -= TryCollapse(edges[edge]) ? 2 : 0;

            DropFlatTriangles();
        }

        // Merged points stay in the list, so the corners need no renumbering.
        return new Hull { Points = [.. points], Corners = [.. corners.AsSpan(0, cornerCount)] };
    }

    /// <summary>
    /// The length of this normal is twice the triangle's area, which AddTrianglePlane uses as
    /// weight.
    /// </summary>
    private Vector3 AreaNormal(int corner)
    {
        var origin = points[corners[corner]];
        return Vector3.Cross(points[corners[Hull.Next(corner)]] - origin, points[corners[Hull.Next(Hull.Next(corner))]] - origin);
    }

    private void AddTrianglePlane(int first, float care)
    {
        var normal = AreaNormal(first);
        // Large triangles and places with more care resist change more strongly.
        float weight = normal.Length() * care;
        for (int corner = first; corner < first + 3; corner++)
            quadrics[corners[corner]].AddPlane(normal.Normalized(), points[corners[first]], weight, weight);
    }

    /// <summary>A stiff plane that stands on an open edge keeps the outline of a garment.</summary>
    private void AddOutlinePlane(int corner)
    {
        int from = corners[corner], to = corners[Hull.Next(corner)];
        var edge = points[to] - points[from];
        // Square to both the edge and its triangle, so sliding along the edge costs nothing while
        // leaving its line does.
        var normal = Vector3.Cross(edge, AreaNormal(corner)).Normalized();
        float weight = edge.Length() * OutlineStiffness;
        quadrics[from].AddPlane(normal, points[from], weight, weight * 0.15);
        quadrics[to].AddPlane(normal, points[from], weight, weight * 0.15);
    }

    private int PriceEdges()
    {
        Array.Fill(firstCorner, -1);
        int count = 0;
        for (int corner = 0; corner < cornerCount; corner++)
        {
            int from = corners[corner], to = corners[Hull.Next(corner)];
            (nextCorner[corner], firstCorner[from]) = (firstCorner[from], corner);

            // An edge between two triangles comes up twice, once in each direction.
            if (from < to || isOpen || (points[from].X == 0 && points[to].X == 0))
            {
                // An edge of an open hull or on the seam may have a triangle on one side only, so
                // it is taken in whichever direction it comes. One listed twice does no harm, as
                // its points count as moved after the first collapse.
                costs[count] = Merge(from, to).Cost;
                edges[count++] = corner;
            }
        }

        return count;
    }

    private (Vector3 Point, float Cost) Merge(int from, int to)
    {
        Vector3 a = points[from], b = points[to];
        // Works on a copy, which relies on Quadric being a value type; pricing must not alter the
        // stored sums.
        var quadric = quadrics[from];
        quadric.Add(quadrics[to]);

        bool touchesSeam = a.X == 0 != (b.X == 0);
        // When just one end lies on the seam, the merged point goes there, or the two halves would
        // part. Otherwise the best of the middle and both ends wins.
        var best = !touchesSeam ? (a + b) / 2 : a.X == 0 ? a : b;
        double error = quadric.ErrorAt(best);
        if (!touchesSeam && quadric.ErrorAt(a) is var atA && atA < error)
            (best, error) = (a, atA);
        if (!touchesSeam && quadric.ErrorAt(b) is var atB && atB < error)
            (best, error) = (b, atB);

        return (best, (float)(error + quadric.Area * LongEdgeCost * Vector3.DistanceSquared(a, b)));
    }

    /// <summary>Moves about this share of the edges to the front, the cheapest first, without sorting them all.</summary>
    private int SortCheapest(int count, float share)
    {
        Span<float> sample = stackalloc float[Math.Min(count, CostSamples)];
        // Estimates the limit from at most 400 evenly spaced costs: of 10,000 edges, every 25th.
        // There must be at least one edge.
        for (int index = 0; index < sample.Length; index++)
            sample[index] = costs[(long)index * count / sample.Length];

        sample.Sort();
        float limit = sample[(int)(sample.Length * share)];
        int kept = 0;
        for (int edge = 0; edge < count; edge++)
        {
            // The kept index does not pass the one being read, so packing in place overwrites
            // nothing still needed.
            if (costs[edge] <= limit)
                (costs[kept], edges[kept++]) = (costs[edge], edges[edge]);
        }

        Array.Sort(costs, edges, 0, kept);
        return kept;
    }

    private bool TryCollapse(int edge)
    {
        int kept = corners[edge], lost = corners[Hull.Next(edge)];
        // Points that have moved wait for the next pass. More than two shared neighbours mean that
        // the collapse would pinch the surface together.
        if (moved[kept] || moved[lost] || SharedNeighbours(kept, lost) > 2)
            return false;

        var target = Merge(kept, lost).Point;
        if (WouldFold(kept, lost, target) || WouldFold(lost, kept, target))
            return false;

        points[kept] = target;
        quadrics[kept].Add(quadrics[lost]);
        moved[kept] = moved[lost] = true;
        // Triangles on the edge now name one point twice, which is how DropFlatTriangles finds
        // them.
        for (int corner = firstCorner[lost]; corner >= 0; corner = nextCorner[corner])
            corners[corner] = kept;

        return true;
    }

    private int SharedNeighbours(int a, int b)
    {
        visit++;
        for (int corner = firstCorner[a]; corner >= 0; corner = nextCorner[corner])
            neighbourOf[corners[Hull.Next(corner)]] = visit;

        int shared = 0;
        for (int corner = firstCorner[b]; corner >= 0; corner = nextCorner[corner])
        {
            // Clearing the mark counts a shared neighbour once. Visits start at 1, so a cleared
            // mark cannot match.
            ref int mark = ref neighbourOf[corners[Hull.Next(corner)]];
            (shared, mark) = (mark == visit ? shared + 1 : shared, 0);
        }

        return shared;
    }

    private bool WouldFold(int point, int partner, Vector3 target)
    {
        for (int corner = firstCorner[point]; corner >= 0; corner = nextCorner[corner])
        {
            int b = corners[Hull.Next(corner)], c = corners[Hull.Next(Hull.Next(corner))];
            // Triangles that hold both ends vanish in the collapse, and those already flat have no
            // direction to compare.
            if (b == partner || c == partner || b == c)
                continue;

            Vector3 before = AreaNormal(corner), after = Vector3.Cross(points[b] - target, points[c] - target);
            // Compares the cosine with the limit without normalizing either normal. TryCollapse
            // asks for both ends, as the triangles around each of them change shape.
            if (Vector3.Dot(before, after) < LeastAlignment * MathF.Sqrt(before.LengthSquared() * after.LengthSquared()))
                return true;
        }

        return false;
    }

    private void DropFlatTriangles()
    {
        int kept = 0;
        for (int first = 0; first < cornerCount; first += 3)
        {
            // All three corners are read before any is written, and packing runs from the front,
            // so it can be done in place.
            int a = corners[first], b = corners[first + 1], c = corners[first + 2];
            if (a != b && b != c && c != a)
                (corners[kept++], corners[kept++], corners[kept++]) = (a, b, c);
        }

        cornerCount = kept;
    }
}
