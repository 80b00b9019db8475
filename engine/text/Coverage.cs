namespace Cordon.Engine;

/// <summary>How much of each pixel a glyph covers. Row 0 is the bottom; the corner is given from the pen position.</summary>
public sealed class Coverage(int left, int bottom, int width, int height)
{
    private readonly float[] cells = new float[width * height];

    public int Left => left;

    public int Bottom => bottom;

    public int Width => width;

    public int Height => height;

    public float this[int x, int y] => cells[y * width + x];

    internal void Curve(Vector2 from, Vector2 control, Vector2 to)
    {
        int pieces = 1 + (int)(2 * MathF.Sqrt((from - 2 * control + to).Length()));
        var last = from;
        for (int piece = 1; piece <= pieces; piece++)
        {
            float t = (float)piece / pieces;
            var next = Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t);
            Line(last, next);
            last = next;
        }
    }

    /// <summary>Notes, in each cell that an edge crosses, the signed area that it adds to all cells from there on.</summary>
    internal void Line(Vector2 from, Vector2 to)
    {
        var step = to - from;
        var point = from;
        for (float t = 0; t < 1;)
        {
            t = Math.Min(1, t + Math.Min(ToGridLine(point.X, step.X), ToGridLine(point.Y, step.Y)));
            var next = from + step * t;
            var middle = (point + next) / 2;
            int x = Math.Clamp((int)middle.X, 0, width - 2), y = Math.Clamp((int)middle.Y, 0, height - 1);
            cells[y * width + x] += (next.Y - point.Y) * (1 - (middle.X - x));
            cells[y * width + x + 1] += (next.Y - point.Y) * (middle.X - x);
            point = next;
        }
    }

    internal void Finish()
    {
        float sum = 0;
        for (int index = 0; index < cells.Length; index++)
        {
            sum = (index % width == 0 ? 0 : sum) + cells[index];
            cells[index] = Math.Min(Math.Abs(sum), 1);
        }
    }

    private static float ToGridLine(float at, float step)
    {
        const float Nudge = 1e-3f;
        return step == 0 ? 1 : ((step > 0 ? MathF.Floor(at + Nudge) + 1 : MathF.Ceiling(at - Nudge) - 1) - at) / step;
    }
}
