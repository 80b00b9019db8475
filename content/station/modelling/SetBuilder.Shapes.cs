namespace Cordon.Content;

internal sealed partial class SetBuilder
{
    /// <summary>A flat rectangle that faces the front.</summary>
    public void Panel(Vector3 center, Vector2 size, Coat coat) =>
        Surface(2, 2, coat, (column, row) => center + new Vector3((column - 0.5f) * size.X, (row - 0.5f) * size.Y, 0));

    /// <summary>A level rectangle that faces up, divided so that fog can vary across it.</summary>
    public void Ground(Rect area, Coat coat, float height = 0)
    {
        const float LongestSide = 3;
        int across = (int)MathF.Ceiling(area.Width / LongestSide), along = (int)MathF.Ceiling(area.Height / LongestSide);
        Surface(across + 1, along + 1, coat, (column, row) =>
            new Vector3(area.X + area.Width * column / across, height, area.Y + area.Height * row / along));
    }

    /// <summary>A box that stands on a place.</summary>
    public void Block(Vector3 foot, Vector3 size, Coat coat, float bevel = 0) =>
        Box(foot + Vector3.UnitY * size.Y / 2, size, coat, bevel, hasBottom: false);

    public void Box(Vector3 center, Vector3 size, Coat coat, float bevel = 0, bool hasBottom = true)
    {
        using var _ = At(center);
        BoxFace(Vector3.UnitX, Vector3.UnitY, size / 2, coat, bevel);
        BoxFace(-Vector3.UnitX, Vector3.UnitY, size / 2, coat, bevel);
        BoxFace(Vector3.UnitZ, Vector3.UnitY, size / 2, coat, bevel);
        BoxFace(-Vector3.UnitZ, Vector3.UnitY, size / 2, coat, bevel);
        BoxFace(Vector3.UnitX, Vector3.UnitZ, size / 2, coat, bevel);
        if (hasBottom)
            BoxFace(Vector3.UnitX, -Vector3.UnitZ, size / 2, coat, bevel);
    }

    /// <summary>Turns an outline of radii and heights, given from the bottom up, round the upright through a place.</summary>
    public void Lathe(Vector3 foot, Vector2[] outline, Coat coat, int sides = 12) =>
        Surface(sides + 1, outline.Length, coat, (column, row) =>
        {
            var (sin, cos) = float.SinCosPi(2f * column / sides);
            return foot + new Vector3(cos * outline[row].X, outline[row].Y, sin * outline[row].X);
        });

    /// <summary>An open-ended pipe.</summary>
    public void Pipe(Vector3 from, Vector3 to, float radius, Coat coat, int sides = 6)
    {
        using var _ = Along(from, to);
        Lathe(default, [new(radius, 0), new(radius, Vector3.Distance(from, to))], coat, sides);
    }

    /// <summary>A frame whose upright runs from one place toward another.</summary>
    public Scope Along(Vector3 from, Vector3 to) => At(from, Rotations.YawOf(to - from), Rotations.PitchOf(to - from) + 90);

    /// <summary>A plump shape between an ellipsoid (roundness 1) and a box (roundness near 0).</summary>
    public void Cushion(Vector3 center, Vector3 size, Coat coat, float roundness = 0.5f, int sides = 12, int rings = 4) =>
        Surface(sides + 1, rings + 1, coat, (column, row) =>
        {
            var (sin, cos) = float.SinCosPi(2f * column / sides);
            var (height, width) = float.SinCosPi((float)row / rings - 0.5f);
            return center + new Vector3(Swell(cos) * Swell(width), Swell(height), Swell(sin) * Swell(width)) * size / 2;

            float Swell(float value) => MathF.CopySign(MathF.Pow(Math.Abs(value), roundness), value);
        });

    /// <summary>A body along x whose cross-section is mirrored: half depths and heights, from the bottom up to the ridge.</summary>
    public void Prism(Vector3 foot, float length, Vector2[] outline, Coat coat)
    {
        foreach (float yaw in new[] { 0, 180 })
        {
            using var _ = At(foot, yaw);
            Surface(
                2, outline.Length, coat, (column, row) => new Vector3((column - 0.5f) * length, outline[row].Y, -outline[row].X));
            Surface(
                2,
                outline.Length,
                coat,
                (column, row) => new Vector3(length / 2, outline[row].Y, (2 * column - 1) * outline[row].X));
        }
    }

    /// <summary>A cable that hangs between two places.</summary>
    public void Cable(Vector3 from, Vector3 to, float sag, float thickness = 0.016f)
    {
        const int Steps = 12;
        Wire(
            Enumerable.Range(0, Steps + 1).Select(step => Hanging(from, to, sag, (float)step / Steps)),
            thickness,
            Color.Hex(0x0E1116));
    }

    public static Vector3 Hanging(Vector3 from, Vector3 to, float sag, float t) =>
        Vector3.Lerp(from, to, t) - Vector3.UnitY * (4 * sag * t * (1 - t));

    private void BoxFace(Vector3 right, Vector3 up, Vector3 half, Coat coat, float bevel)
    {
        var outward = Vector3.Cross(up, right);
        var core = half - new Vector3(bevel);
        int last = bevel > 0 ? 3 : 1;
        Surface(last + 1, last + 1, coat, (column, row) =>
        {
            var corner = outward + right * (column * 2 > last ? 1 : -1) + up * (row * 2 > last ? 1 : -1);
            var rounding = outward + right * Rim(column) + up * Rim(row);
            return corner * core + rounding.Normalized() * bevel;
        });

        int Rim(int index) => index == 0 ? -1 : index == last ? 1 : 0;
    }
}
