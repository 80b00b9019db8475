namespace Cordon.Engine;

/// <summary>The space that a projection with depth from 0 to 1 can see.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>False only for a box that is certainly out of sight.</summary>
    public bool Touches(Bounds box)
    {
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        return Reaches(box, w + x) && Reaches(box, w - x)
            && Reaches(box, w + y) && Reaches(box, w - y)
            && Reaches(box, z) && Reaches(box, w - z);
    }

    private static bool Reaches(Bounds box, Vector4 plane)
    {
        var normal = plane.AsVector3();
        return Vector3.Dot(normal, box.Center) + plane.W + Vector3.Dot(Vector3.Abs(normal), box.Size / 2) >= 0;
    }
}
