namespace Cordon.Content;

/// <summary>
/// A weighted sum of squared distances from planes: how far a point has strayed from the surface that it stands for.
/// </summary>
internal struct Quadric
{
    private double xx, xy, xz, yy, yz, zz, x, y, z, constant;

    /// <summary>The weighted area that the planes came from.</summary>
    public double Area { get; private set; }

    public void AddPlane(Vector3 normal, Vector3 through, double weight, double area)
    {
        double a = normal.X, b = normal.Y, c = normal.Z, d = -(a * through.X + b * through.Y + c * through.Z);
        (xx, xy, xz) = (xx + weight * a * a, xy + weight * a * b, xz + weight * a * c);
        (yy, yz, zz) = (yy + weight * b * b, yz + weight * b * c, zz + weight * c * c);
        (x, y, z) = (x + weight * a * d, y + weight * b * d, z + weight * c * d);
        (constant, Area) = (constant + weight * d * d, Area + area);
    }

    public void Add(in Quadric other)
    {
        (xx, xy, xz) = (xx + other.xx, xy + other.xy, xz + other.xz);
        (yy, yz, zz) = (yy + other.yy, yz + other.yz, zz + other.zz);
        (x, y, z) = (x + other.x, y + other.y, z + other.z);
        (constant, Area) = (constant + other.constant, Area + other.Area);
    }

    public readonly double ErrorAt(Vector3 point)
    {
        double a = point.X, b = point.Y, c = point.Z;
        return a * (xx * a + 2 * (xy * b + xz * c + x)) + b * (yy * b + 2 * (yz * c + y)) + c * (zz * c + 2 * z) + constant;
    }
}
