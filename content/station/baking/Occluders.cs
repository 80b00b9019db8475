/*
 * Answers how far a ray travels before it meets a triangle of the set. The constructor flattens
 * the meshes into triangles, and Grow sorts them in place while it appends boxes to a list, which
 * is then copied to an array. Trace walks that array from front to back, skipping the subtrees
 * that the ray misses. It writes nothing but its own locals and outputs, which matters because the
 * sheets are painted in parallel and share one instance.
 */
using System.Runtime.CompilerServices;

namespace Cordon.Content;

/// <summary>A set's triangles in a tree of boxes, for the rays that bake its light.</summary>
internal sealed class Occluders
{
    private const int LeafSize = 4;
    /// <summary>
    /// Bounds the recursion; a node this deep becomes a leaf however many triangles it still holds.
    /// </summary>
    private const int DeepestPath = 64;

    private readonly Triangle[] triangles;
    private readonly List<Node> growing = [];
    private readonly Node[] nodes;

    public Occluders(IEnumerable<MeshData> meshes)
    {
        triangles = [.. meshes.SelectMany(mesh => mesh.Indices.Chunk(3).Select(corners => Triangle.Of(mesh, corners)))];
        Grow(0, triangles.Length, new float[triangles.Length]);
        nodes = [.. growing];
    }

    /// <summary>How far a ray gets, up to a limit, and the texture coordinates of what stops it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Trace(Vector3 origin, Vector3 direction, float limit, out Vector2 uv)
    {
        uv = default;
        // The tiny offset keeps a zero component from giving an infinite inverse, which would turn
        // into NaN when multiplied by zero.
        var inverse = Vector3.One / (direction + new Vector3(1e-9f));
        for (int index = 0; index < nodes.Length;)
        {
            ref readonly var node = ref nodes[index];
            Vector3 a = (node.Min - origin) * inverse, b = (node.Max - origin) * inverse;
            Vector3 near = Vector3.MinNative(a, b), far = Vector3.MaxNative(a, b);
            float enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
            // The limit shrinks with each hit, so boxes that begin beyond the nearest hit so far
            // are skipped too.
            float leave = float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, limit));
            if (enter > leave)
            {
                index = node.Next;
                continue;
            }

            // Inner nodes have a count of zero and fall through to the next index, their first
            // child.
            for (int i = node.First; i < node.First + node.Count; i++)
                triangles[i].Shorten(origin, direction, ref limit, ref uv);
            index++;
        }

        // With no hit this is the caller's limit unchanged, which SetLighting relies on to tell a
        // clear path. A negative limit, from a lamp nearer than its housing radius, rejects every
        // box and so also counts as clear.
        return limit;
    }

    // Nodes lie in depth-first order, each knowing the one after its subtree, so that a ray needs no stack.
    private void Grow(int first, int count, float[] keys, int depth = 0)
    {
        var own = triangles.AsSpan(first, count);
        Vector3 min = new(float.MaxValue), max = -min, lowest = min, highest = max;
        foreach (ref readonly var triangle in own)
        {
            (min, max) = (Vector3.Min(min, triangle.Min), Vector3.Max(max, triangle.Max));
            (lowest, highest) = (Vector3.Min(lowest, triangle.Center), Vector3.Max(highest, triangle.Center));
        }

        int index = growing.Count;
        // The place is taken before the children are added, but filled in after them, when the end
        // of the subtree is known. A root with two leaves gets index 0 and Next 3; the leaves at 1
        // and 2 get Next 2 and 3.
        growing.Add(default);
        bool isLeaf = count <= LeafSize || depth == DeepestPath;
        if (!isLeaf)
        {
            int split = Split(own, keys.AsSpan(first, count), highest - lowest);
            Grow(first, split, keys, depth + 1);
            Grow(first + split, count - split, keys, depth + 1);
        }

        // The padding gives flat boxes some thickness, so that rounding does not make a ray miss a
        // triangle lying along an axis.
        growing[index] = new Node(min - new Vector3(1e-4f), max + new Vector3(1e-4f), first, isLeaf ? count : 0, growing.Count);
    }

    /// <summary>Sorts along the longest axis and finds the cut that leaves the least box surface for each triangle.</summary>
    private static int Split(Span<Triangle> own, Span<float> keys, Vector3 spread)
    {
        int axis = spread.X > spread.Y && spread.X > spread.Z ? 0 : spread.Y > spread.Z ? 1 : 2;
        for (int i = 0; i < own.Length; i++)
            keys[i] = own[i].Center[axis];
        // The triangles move along with their keys. After this the keys are spent, and the array
        // is reused for costs.
        keys.Sort(own);

        // From the back, keys[i] becomes the cost of triangles i to the end; the second sweep adds
        // the cost of those before i.
        Vector3 min = new(float.MaxValue), max = -min;
        for (int i = own.Length - 1; i > 0; i--)
            keys[i] = Widen(ref min, ref max, own[i]) * (own.Length - i);

        (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        // Starting at 1 leaves both halves non-empty even if no cost compares as lower.
        var best = (Cost: float.MaxValue, Split: 1);
        for (int i = 1; i < own.Length; i++)
        {
            float cost = Widen(ref min, ref max, own[i - 1]) * i + keys[i];
            if (cost < best.Cost)
                best = (cost, i);
        }

        return best.Split;
    }

    private static float Widen(ref Vector3 min, ref Vector3 max, in Triangle triangle)
    {
        (min, max) = (Vector3.MinNative(min, triangle.Min), Vector3.MaxNative(max, triangle.Max));
        // Half the box's surface, which is enough for comparing: 2 by 3 by 4 gives 6 + 12 + 8 =
        // 26.
        var size = max - min;
        return size.X * size.Y + size.Y * size.Z + size.Z * size.X;
    }

    private readonly record struct Node(Vector3 Min, Vector3 Max, int First, int Count, int Next);

    private readonly record struct Triangle(Vector3 Corner, Vector3 Side1, Vector3 Side2, Vector2 Uv, Vector2 Uv1, Vector2 Uv2)
    {
        public Vector3 Min => Corner + Vector3.MinNative(Vector3.MinNative(Side1, Side2), Vector3.Zero);

        public Vector3 Max => Corner + Vector3.MaxNative(Vector3.MaxNative(Side1, Side2), Vector3.Zero);

        public Vector3 Center => (Min + Max) / 2;

        public static Triangle Of(MeshData mesh, int[] corners)
        {
            var (a, b, c, points, uvs) = (corners[0], corners[1], corners[2], mesh.Positions, mesh.Uvs!);
            return new Triangle(points[a], points[b] - points[a], points[c] - points[a], uvs[a], uvs[b] - uvs[a], uvs[c] - uvs[a]);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Shorten(Vector3 origin, Vector3 direction, ref float limit, ref Vector2 uv)
        {
            var across = Vector3.Cross(direction, Side2);
            var fromCorner = origin - Corner;
            // A ray parallel to the triangle divides by zero here. The u that follows is then
            // infinite or NaN, and the negated pattern below turns away both.
            float scale = 1 / Vector3.Dot(Side1, across);
            float u = Vector3.Dot(fromCorner, across) * scale;
            if (u is not (>= 0 and <= 1))
                return;

            var upward = Vector3.Cross(fromCorner, Side1);
            float v = Vector3.Dot(direction, upward) * scale, distance = Vector3.Dot(Side2, upward) * scale;
            // The sign of the scale is not tested, so triangles stop rays from either side.
            if (v >= 0 && u + v <= 1 && distance > 0 && distance < limit)
                (limit, uv) = (distance, Uv + Uv1 * u + Uv2 * v);
        }
    }
}
