/*
 * Samples the light at a coarse grid of spots on a sheet, and blends between them when
 * SheetPainter asks for a place. The constructor works in two passes: it gathers the noisy ambient
 * light at every spot, then blurs it and lets SetLighting add the lamps. The blur reads neighbours
 * on all sides, so the first pass must be complete before the second starts.
 */
namespace Cordon.Content;

/// <summary>The light over one sheet, gathered far more coarsely than the sheet is painted.</summary>
internal sealed class LightGrid
{
    private const float TexelsPerSample = 8;

    /// <summary>Samples keep off the edges, which often lie inside a neighbour.</summary>
    private const float EdgeMargin = 0.02f;

    private readonly int columns;
    private readonly int rows;
    private readonly Vector2 spacing;
    private readonly BakedLight[] samples;

    public LightGrid(Sheet sheet, SetLighting lighting)
    {
        // 100 texels across give 13 columns. At needs at least two to blend between, and two also
        // keep the spacing's divisor above zero.
        columns = Math.Max(sheet.IsClosed ? 5 : 2, (int)(sheet.Size.X / sheet.TexelSize / TexelsPerSample) + 1);
        rows = Math.Max(sheet.Rows > 4 ? 4 : 2, (int)(sheet.Size.Y / sheet.TexelSize / TexelsPerSample) + 1);
        spacing = sheet.Size / new Vector2(columns - 1, rows - 1);

        // Taking at most a third keeps the clamp's bounds in order: an open sheet 0.03 wide is
        // sampled from 0.01 to 0.02.
        var margin = Vector2.Min(new Vector2(sheet.IsClosed ? 0 : EdgeMargin, EdgeMargin), sheet.Size / 3);
        var spots = new (Vector3 Position, Vector3 Normal)[columns * rows];
        var ambient = new Vector3[spots.Length];
        for (int i = 0; i < spots.Length; i++)
        {
            spots[i] = sheet.At(Vector2.Clamp(new Vector2(i % columns, i / columns) * spacing, margin, sheet.Size - margin));

            // Nine turns in a repeating square, so that the blur over nine neighbours sees every one of them once.
            float turn = (i % columns % 3 * 3 + i / columns % 3) / 9f;
            ambient[i] = lighting.Ambient(spots[i].Position, spots[i].Normal, turn);
        }

        samples = new BakedLight[spots.Length];
        for (int i = 0; i < spots.Length; i++)
            samples[i] = lighting.Total(spots[i].Position, spots[i].Normal, Blurred(ambient, i % columns, i / columns));
    }

    public BakedLight At(Vector2 place)
    {
        // Stopping just short of the last sample leaves a neighbour to blend with: of 13 columns,
        // the highest start is 11, read with 12.
        var cell = Vector2.Clamp(place / spacing, Vector2.Zero, new Vector2(columns - 1.001f, rows - 1.001f));
        int column = (int)cell.X, row = (int)cell.Y, first = row * columns + column;
        return BakedLight.Lerp(
            BakedLight.Lerp(samples[first], samples[first + 1], cell.X - column),
            BakedLight.Lerp(samples[first + columns], samples[first + columns + 1], cell.X - column),
            cell.Y - row);
    }

    private Vector3 Blurred(Vector3[] values, int column, int row)
    {
        // Past the border the edge value repeats, so nine values are summed even in a corner,
        // which then counts four times.
        var sum = Vector3.Zero;
        for (int y = row - 1; y <= row + 1; y++)
        {
            for (int x = column - 1; x <= column + 1; x++)
                sum += values[Math.Clamp(y, 0, rows - 1) * columns + Math.Clamp(x, 0, columns - 1)];
        }

        return sum / 9;
    }
}
