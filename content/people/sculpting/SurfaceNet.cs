/*
 * Builds the mesh by flooding outwards from one crossed cell. Around finds that cell and queues it
 * with Reach; Visit then gives each queued cell one point, at the mean of its edge crossings, and
 * queues the neighbours behind crossed faces. Four cells around a crossed grid edge are joined by
 * a quad. A cell's number is both its place in the queue and the index of its point, so cells must
 * be visited in order, with exactly one point added for each.
 */
using System.Runtime.InteropServices;

namespace Cordon.Content;

/// <summary>Wraps a solid in triangles, on a grid of any spacing, visiting only the cells that its surface crosses.</summary>
internal sealed class SurfaceNet
{
    // A cell's corners are numbered with x as bit 0, y as bit 1 and z as bit 2. These are sets of them.
    private const int LowX = 0x55, HighX = 0xAA, LowY = 0x33, HighY = 0xCC, LowZ = 0x0F, HighZ = 0xF0;
    /// <summary>
    /// The two corners of the edge that leaves corner 0 along each axis: EdgeX is 0x33 &amp; 0x0F =
    /// 0x03, corners 0 and 1.
    /// </summary>
    private const int EdgeX = LowY & LowZ, EdgeY = LowX & LowZ, EdgeZ = LowX & LowY;

    private readonly Solid solid;
    private readonly float[] xs, ys, zs;
    private readonly Dictionary<int, float> distances = [];
    private readonly Dictionary<int, int> numbers = [];
    private readonly List<(int X, int Y, int Z)> cells = [];
    private readonly Hull hull = new();

    private SurfaceNet(Solid solid, float[] xs, float[] ys, float[] zs)
    {
        (this.solid, this.xs, this.ys, this.zs) = (solid, xs, ys, zs);
    }

    /// <summary>The grid lines of one axis. An axis that starts at 0 straddles it, which makes a seam for mirroring.</summary>
    public static float[] Axis(float from, float to, Func<float, float> spacingAt)
    {
        List<float> lines = [];
        // With a spacing of 0.5 from 0, the lines are -0.25, 0.25, 0.75 and so on. Spacing must be
        // above zero or the loop never ends, and the last line stays below the upper limit.
        for (float line = from == 0 ? -spacingAt(0) / 2 : from; line < to; line += spacingAt(Math.Max(line, from)))
            lines.Add(line);

        return [.. lines];
    }

    public static Hull Around(Solid solid, Bounds box, float spacing, Vector3 inside) => Around(
        solid,
        Axis(box.Min.X, box.Max.X, _ => spacing),
        Axis(box.Min.Y, box.Max.Y, _ => spacing),
        Axis(box.Min.Z, box.Max.Z, _ => spacing),
        inside);

    /// <param name="inside">A point in the solid. Only the surface that is connected with the one behind it is found.</param>
    public static Hull Around(Solid solid, float[] xs, float[] ys, float[] zs, Vector3 inside)
    {
        var net = new SurfaceNet(solid, xs, ys, zs);
        int x = Array.FindIndex(xs, line => line > inside.X);
        int y = Array.FindIndex(ys, line => line > inside.Y);
        int z = Array.FindIndex(zs, line => line > inside.Z);
        // Stops at the first corner outside, so the one at z + 1 is inside and this cell is
        // crossed. This needs a starting corner in the solid and a grid that reaches past its low
        // z side.
        while (net.Distance(x, y, z) < 0)
            z--;

        net.Reach(x, y, z);
        // The list grows during the loop, which ends once no visit queues a new cell.
        for (int cell = 0; cell < net.cells.Count; cell++)
            net.Visit(cell);

        return net.hull;
    }

    private static Vector3 CornerOffset(int corner) => new(corner & 1, corner >> 1 & 1, corner >> 2);

    private static Vector3 MeanCrossing(ReadOnlySpan<float> corners)
    {
        var sum = Vector3.Zero;
        int count = 0;
        for (int from = 0; from < 8; from++)
        {
            for (int axis = 1; axis < 8; axis *= 2)
            {
                int to = from | axis;
                // Also skips an axis bit that is already set, where both corners are the same. For
                // distances -1 and 3 the crossing lies at -1 / (-1 - 3) = 0.25 of the edge.
                if (corners[from] < 0 == corners[to] < 0)
                    continue;

                sum += CornerOffset(from) + CornerOffset(axis) * (corners[from] / (corners[from] - corners[to]));
                count++;
            }
        }

        return sum / count;
    }

    private void Visit(int cell)
    {
        var (x, y, z) = cells[cell];
        Span<float> corners = stackalloc float[8];
        int inside = 0;
        for (int corner = 0; corner < 8; corner++)
        {
            corners[corner] = Distance(x + (corner & 1), y + (corner >> 1 & 1), z + (corner >> 2));
            inside |= corners[corner] < 0 ? 1 << corner : 0;
        }

        var point = Vector3.Lerp(new(xs[x], ys[y], zs[z]), new(xs[x + 1], ys[y + 1], zs[z + 1]), MeanCrossing(corners));
        // Equal and opposite first lines mark a seam; its points must have x exactly 0, which Hull
        // tests for.
        hull.Points.Add(x == 0 && xs[0] == -xs[1] ? point with { X = 0 } : point);

        int left = Across(LowX, x - 1, y, z), below = Across(LowY, x, y - 1, z), behind = Across(LowZ, x, y, z - 1);
        // Called only to queue these neighbours; they add the quads on the shared edges
        // themselves.
        Across(HighX, x + 1, y, z);
        Across(HighY, x, y + 1, z);
        Across(HighZ, x, y, z + 1);

        bool facesBack = corners[0] >= 0;
        // Only the three edges at corner 0 are handled, so no quad is added twice.
        AddQuad(cell, below, Across(EdgeX, x, y - 1, z - 1), behind, facesBack);
        AddQuad(cell, behind, Across(EdgeY, x - 1, y, z - 1), left, facesBack);
        AddQuad(cell, left, Across(EdgeZ, x - 1, y - 1, z), below, facesBack);

        int Across(int shared, int toX, int toY, int toZ) =>
            (inside & shared) != 0 && (inside & shared) != shared ? Reach(toX, toY, toZ) : -1;
    }

    private void AddQuad(int a, int b, int c, int d, bool flipped)
    {
        if ((b | c | d) < 0)
            return;

        // The unflipped order faces up the axis, which is outwards only when corner 0 is inside.
        if (flipped)
            (b, d) = (d, b);

        hull.Corners.AddRange(a, b, c, a, c, d);
    }

    /// <summary>The number of a cell's point, queueing the cell if it is new; -1 off the grid.</summary>
    private int Reach(int x, int y, int z)
    {
        // A cell also needs the next line on each axis, hence the limit of Length - 2.
        if (x < 0 || y < 0 || z < 0 || x > xs.Length - 2 || y > ys.Length - 2 || z > zs.Length - 2)
            return -1;

        ref int number = ref CollectionsMarshal.GetValueRefOrAddDefault(numbers, Key(x, y, z), out bool known);
        if (!known)
        {
            number = cells.Count;
            cells.Add((x, y, z));
        }

        return number;
    }

    /// <summary>
    /// Cached because neighbouring cells share corners.
    /// </summary>
    private float Distance(int x, int y, int z)
    {
        ref float distance = ref CollectionsMarshal.GetValueRefOrAddDefault(distances, Key(x, y, z), out bool known);
        return known ? distance : distance = solid(new Vector3(xs[x], ys[y], zs[z]));
    }

    /// <summary>
    /// Unique only for indices within the grid, whose total number of corners must fit an int.
    /// </summary>
    private int Key(int x, int y, int z) => (x * ys.Length + y) * zs.Length + z;
}
