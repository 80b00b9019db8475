/*
 * Fills one sheet's rectangle of the atlas, texel by texel. For each, Paint takes the place on the
 * sheet, asks its coat for a material, applies the stencils that touch the row, tilts the normal
 * by the relief, and multiplies by the light from the LightGrid before tone mapping. Several
 * sheets are painted at once into the same bitmap, so a call must write only inside its own chart.
 */
using System.Runtime.CompilerServices;

namespace Cordon.Content;

/// <summary>
/// Paints a sheet's chart as it is finally shown: coated, stencilled, lit and tone mapped, with its shine as alpha.
/// </summary>
internal static class SheetPainter
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Paint(Sheet sheet, SheetAtlas.Chart chart, Stencil[] stencils, LightGrid light, Bitmap atlas)
    {
        // The first and last texels fall on the sheet's edges, matching SheetAtlas.UvOf: 101
        // texels make 100 steps.
        var step = sheet.Size / new Vector2(chart.Width - 1, chart.Height - 1);
        var shift = new Vector2(chart.X * 0.037f, chart.Y * 0.023f);
        // One row is enough: at x, the entry x - 1 already belongs to this row, while entry x
        // still holds the row before until it is overwritten.
        var below = new (Vector3 Position, float Relief)[chart.Width];
        for (int y = 0; y < chart.Height; y++)
        {
            var onRow = StencilsOnRow(sheet, y * step.Y, stencils);
            for (int x = 0; x < chart.Width; x++)
            {
                var place = new Vector2(x, y) * step;
                var (position, normal) = sheet.At(place);
                var spot = new CoatSpot(position, normal, place, sheet.Size, shift);
                var coating = sheet.Coat(spot);
                foreach (var stencil in onRow)
                    stencil.Apply(spot, ref coating);

                var here = (position, coating.Relief);
                var tilted = normal - (x > 0 ? Slope(below[x - 1], here) : default) - (y > 0 ? Slope(below[x], here) : default);
                below[x] = here;
                var color = coating.Albedo * light.At(place).On(tilted.Normalized()) + coating.Glow;
                atlas[chart.X + x, chart.Y + y] = ToneMap(color).WithAlpha(coating.Shine).ToRgba();
            }
        }
    }

    /// <summary>The curve of <c>toneMap</c> in the lighting shader, so that baked and moving things agree.</summary>
    public static Color ToneMap(Vector3 light)
    {
        // Light of 1 gives about 0.65 under the root, 0.80 after it and 0.83 as shown. A change
        // here must be made in the shader too.
        var root = Vector3.SquareRoot(
            light * (light + new Vector3(0.14f)) / (light * (light * 0.95f + new Vector3(0.62f)) + new Vector3(0.19f)));
        var shown = root * (new Vector3(1.13f) - root * 0.13f);
        return new Color(shown.X, shown.Y, shown.Z);
    }

    private static Stencil[] StencilsOnRow(Sheet sheet, float height, Stencil[] stencils)
    {
        if (stencils.Length == 0)
            return stencils;

        var row = Bounds.Of([.. sheet.Across.Select(across => sheet.At(new Vector2(across, height)).Position)]);
        return Array.FindAll(stencils, stencil => stencil.Bounds.Overlaps(row));
    }

    private static Vector3 Slope((Vector3 Position, float Relief) from, (Vector3 Position, float Relief) to)
    {
        var run = to.Position - from.Position;
        // A relief rising 0.002 over a run of 0.01 gives a slope of 0.2 along the run. The small
        // term avoids dividing by zero where neighbouring texels share one position.
        return run * ((to.Relief - from.Relief) / (run.LengthSquared() + 1e-7f));
    }
}
