namespace Cordon.Content;

/// <summary>Gives every sheet a rectangle of its own in one texture.</summary>
internal sealed class SheetAtlas
{
    public const int Width = 2048;

    private readonly Dictionary<Sheet, Chart> charts = [];

    public SheetAtlas(IEnumerable<Sheet> sheets)
    {
        // Shelves, tallest first. Each chart starts a stack, and lower ones later fill the space left above it.
        List<Chart> gaps = [];
        foreach (var sheet in sheets.OrderByDescending(sheet => TexelsOf(sheet).Height))
        {
            var (width, height) = TexelsOf(sheet);
            int found = gaps.FindLastIndex(gap => gap.Width >= width && gap.Height >= height);
            if (found < 0)
            {
                found = gaps.Count;
                gaps.Add(new Chart(0, Height, Width, height));
                Height += height;
            }

            var free = gaps[found];
            charts[sheet] = free with { Width = width, Height = height };
            gaps[found] = free with { X = free.X + width, Width = free.Width - width };
            if (free.Height > height + 2)
                gaps.Add(new Chart(free.X, free.Y + height, width, free.Height - height));
        }
    }

    public int Height { get; }

    public Chart this[Sheet sheet] => charts[sheet];

    /// <summary>A sheet's edges run through the middles of its chart's outermost texels, so nothing bleeds in.</summary>
    public Vector2 UvOf(Sheet sheet, int point)
    {
        var chart = charts[sheet];
        var texel = sheet.PlaceOf(point) / sheet.Size * new Vector2(chart.Width - 1, chart.Height - 1);
        return (texel + new Vector2(chart.X + 0.5f, chart.Y + 0.5f)) / new Vector2(Width, Height);
    }

    private static (int Width, int Height) TexelsOf(Sheet sheet) =>
        (Math.Min((int)(sheet.Size.X / sheet.TexelSize) + 3, Width), (int)(sheet.Size.Y / sheet.TexelSize) + 3);

    /// <summary>A rectangle of texels.</summary>
    public readonly record struct Chart(int X, int Y, int Width, int Height);
}
