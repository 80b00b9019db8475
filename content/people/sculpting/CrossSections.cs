/*
 * Gives an approximate signed distance, negative inside, to a solid whose ellipse changes with
 * height. The constructor samples a smooth curve through the rows, so that Distance only blends
 * two neighbouring samples. It needs at least two rows, with no two at the same height.
 */
namespace Cordon.Content;

/// <summary>A solid along the y axis that passes smoothly through a table of ellipses.</summary>
internal sealed class CrossSections
{
    private const int SamplesPerUnit = 4;

    private readonly Vector4[] samples;
    private readonly float bottom, top;

    /// <param name="rows">In rising order of height.</param>
    public CrossSections(params Row[] rows)
    {
        (bottom, top) = (rows[0].Y, rows[^1].Y);
        // The two extra samples cover the top itself and the one above it that Distance reads: a
        // height of 10 makes 42, and the top reads 40 and 41.
        samples = new Vector4[(int)((top - bottom) * SamplesPerUnit) + 2];
        for (int sample = 0, row = 0; sample < samples.Length; sample++)
        {
            float y = Math.Min(bottom + (float)sample / SamplesPerUnit, top);
            while (y > rows[row + 1].Y)
                row++;

            samples[sample] = Between(rows, row, y);
        }
    }

    public float Distance(Vector3 point, float endRounding = 2)
    {
        float place = (Math.Clamp(point.Y, bottom, top) - bottom) * SamplesPerUnit;
        int below = (int)place;
        var section = Vector4.Lerp(samples[below], samples[below + 1], place - below);

        var radii = new Vector2(section.Y, (section.Z - section.W) / 2);
        // The tiny shift keeps a point on the axis from dividing zero by zero.
        var scaled = new Vector2(point.X - section.X, point.Z - (section.Z + section.W) / 2 + 1e-4f) / radii;
        float length = scaled.Length();
        float beyondEnds = float.MaxNative(bottom - point.Y, point.Y - top);
        // Dividing by the gradient turns the ellipse's value into a length: at 10 from the middle
        // of a circle of radius 5 it gives 2 * 1 / 0.4 = 5.
        return Sculpt.Meet(length * (length - 1) / (scaled / radii).Length(), beyondEnds, endRounding);
    }

    private static Vector4 Between(Row[] rows, int row, float y)
    {
        float height = rows[row + 1].Y - rows[row].Y, share = (y - rows[row].Y) / height, rest = 1 - share;
        // A cubic curve that meets both rows with their slopes. Neighbouring spans share a slope,
        // so no crease shows at a row.
        return Vector4.Lerp(rows[row].Shape, rows[row + 1].Shape, Sculpt.Ramp(0, 1, share))
            + (Slope(rows, row) * rest - Slope(rows, row + 1) * share) * height * share * rest;
    }

    private static Vector4 Slope(Row[] rows, int row)
    {
        // At the first and last row one neighbour is the row itself, which makes the slope
        // one-sided.
        Row below = rows[Math.Max(row - 1, 0)], above = rows[Math.Min(row + 1, rows.Length - 1)];
        return (above.Shape - below.Shape) / (above.Y - below.Y);
    }

    /// <summary>The ellipse at one height: its middle and half its width along x, and its two ends along z.</summary>
    public readonly record struct Row(float Y, float X, float HalfWidth, float Front, float Back, float Girth = 1)
    {
        public Vector4 Shape => new(X, HalfWidth * Girth, Front * Girth, Back * Girth);
    }
}
