/*
 * Turns a glyph's outline into pixel coverage. Rasterise sizes the Coverage from the glyph's
 * bounds, and Trace then adds the edges of each contour to it, calling itself through TraceParts
 * for composite glyphs. ReadPoints decodes the packed points and TraceContour turns them into
 * lines and curves. The parts of a glyph add to the same cells, so Finish, which sums the cells
 * up, must run once, after the last edge.
 */
namespace Cordon.Engine;

public sealed partial class Font
{
    /// <summary>Draws a glyph with an em of <paramref name="size"/> pixels, moved right by a fraction of a pixel.</summary>
    public Coverage Rasterise(int glyph, float size, float shift = 0)
    {
        var ink = BoundsOf(glyph);
        var (left, bottom) = ((int)MathF.Floor(ink.X * size) - 1, (int)MathF.Floor(ink.Y * size) - 1);
        // The spare cells take up the left margin, the rounding, the shift and the cell to the
        // right that each edge also writes. Ink from 0.6 to 8.4 pixels with a shift below 1 ends
        // before 10.4 in a width of 12.
        var coverage = new Coverage(left, bottom, (int)(ink.Width * size) + 5, (int)(ink.Height * size) + 4);
        // Scales font units to pixels first, then moves the corner of the coverage to cell 0, 0.
        Trace(glyph, Matrix3x2.CreateScale(size * unit) * Matrix3x2.CreateTranslation(shift - left, -bottom), coverage);
        coverage.Finish();
        return coverage;
    }

    private void Trace(int glyph, Matrix3x2 toPixels, Coverage coverage)
    {
        if (OutlineOffset(glyph) is not { } at)
            return;

        int contours = I16(at);
        if (contours <= 0)
        {
            TraceParts(at + 10, toPixels, coverage);
            return;
        }

        var points = ReadPoints(at, contours, toPixels);
        for (int contour = 0, first = 0; contour < contours; contour++)
        {
            // The font stores the index of each contour's last point, so ends of 3 and 7 give the
            // spans 0..4 and 4..8.
            int end = U16(at + 10 + 2 * contour) + 1;
            TraceContour(points.AsSpan(first..end), coverage);
            first = end;
        }
    }

    /// <summary>A composite glyph is other glyphs, each moved and perhaps scaled.</summary>
    private void TraceParts(int at, Matrix3x2 toPixels, Coverage coverage)
    {
        const int WordOffsets = 0x01, OneScale = 0x08, MoreParts = 0x20, TwoScales = 0x40, FullMatrix = 0x80;

        // Each call reads a signed fixed-point number, where 16384 is 1, and moves on by two
        // bytes. The matrix arguments below therefore depend on being evaluated from left to
        // right.
        float Fraction() => I16((at += 2) - 2) / 16384f;

        for (int flags = MoreParts; (flags & MoreParts) != 0;)
        {
            flags = U16(at);
            int part = U16(at + 2);
            bool words = (flags & WordOffsets) != 0;
            var offset = words ? new Vector2(I16(at + 4), I16(at + 6)) : new Vector2((sbyte)data.Span[at + 4], (sbyte)data.Span[at + 5]);
            // The position must pass the offsets before Fraction reads the scale that follows
            // them.
            at += words ? 8 : 6;
            var shape = (flags & OneScale) != 0 ? Matrix3x2.CreateScale(Fraction())
                : (flags & TwoScales) != 0 ? Matrix3x2.CreateScale(Fraction(), Fraction())
                : (flags & FullMatrix) != 0 ? new Matrix3x2(Fraction(), Fraction(), Fraction(), Fraction(), 0, 0)
                : Matrix3x2.Identity;
            // Vectors are multiplied from the left, so a point is scaled by its part's shape, then
            // offset in the parent's units, then taken to pixels. The offset itself is not scaled
            // by the shape.
            Trace(part, shape * Matrix3x2.CreateTranslation(offset) * toPixels, coverage);
        }
    }

    private (Vector2 At, bool OnCurve)[] ReadPoints(int glyphAt, int contours, Matrix3x2 toPixels)
    {
        const int OnCurve = 0x01, ShortX = 0x02, ShortY = 0x04, Repeated = 0x08, SameOrPositiveX = 0x10, SameOrPositiveY = 0x20;

        int at = glyphAt + 10 + 2 * contours;
        // The last contour's end index, plus one, is the number of points.
        byte[] flags = new byte[U16(at - 2) + 1];
        // Skips the glyph's instructions: a two-byte length and that many bytes.
        at += 2 + U16(at);
        for (int index = 0; index < flags.Length;)
        {
            byte flag = data.Span[at++];
            // A repeated flag is followed by the number of extra copies, so a 3 there yields four
            // flags in all.
            for (int count = (flag & Repeated) != 0 ? data.Span[at++] + 1 : 1; count > 0; count--)
                flags[index++] = flag;
        }

        // Both calls advance the same position, and the data holds all x values before the y
        // values, so their order matters.
        int[] xs = ReadAxis(ShortX, SameOrPositiveX), ys = ReadAxis(ShortY, SameOrPositiveY);
        return [.. flags.Select((flag, index) => (Vector2.Transform(new Vector2(xs[index], ys[index]), toPixels), (flag & OnCurve) != 0))];

        int[] ReadAxis(int isShort, int sameOrPositive)
        {
            int value = 0;
            // Coordinates are stored as steps from the previous point: one byte with its sign in
            // the flag, nothing for no change, or a signed word. Steps of +10 and -4 give 10 and
            // 6.
            return Array.ConvertAll(flags, flag => value +=
                (flag & isShort) != 0 ? data.Span[at++] * ((flag & sameOrPositive) != 0 ? 1 : -1)
                : (flag & sameOrPositive) != 0 ? 0
                : I16((at += 2) - 2));
        }
    }

    /// <summary>
    /// Treats the points as a closed ring. A control point draws the whole curve around it, so a
    /// point on the curve draws only when the next one is on it too, and no piece is drawn twice.
    /// </summary>
    private static void TraceContour(ReadOnlySpan<(Vector2 At, bool OnCurve)> points, Coverage coverage)
    {
        for (int index = 0; index < points.Length; index++)
        {
            var (before, point, after) = (points[(index + points.Length - 1) % points.Length], points[index], points[(index + 1) % points.Length]);
            if (!point.OnCurve)
            {
                // Between two control points lies an implied point on the curve.
                var from = before.OnCurve ? before.At : (before.At + point.At) / 2;
                coverage.Curve(from, point.At, after.OnCurve ? after.At : (after.At + point.At) / 2);
            }
            else if (after.OnCurve)
            {
                coverage.Line(point.At, after.At);
            }
        }
    }
}
