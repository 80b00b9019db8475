namespace Cordon.Content;

/// <summary>One texture with all painted marks, and for each of them the material that names its cell.</summary>
internal static class MarkAtlas
{
    /// <summary>The name of the cell's middle and half size among a mark's values.</summary>
    public const string Cell = "uCell";

    private const int Columns = 4, Rows = 3, CellSize = 256;

    public static BitmapTexture Texture { get; } =
        new(static () => Bitmap.Paint(Columns * CellSize, Rows * CellSize, ColorAt)) { HasMipmaps = true };

    public static IReadOnlyDictionary<Symptom, Material> Materials { get; } =
        MarkPainter.Marks.Index().ToDictionary(mark => mark.Item.Symptom, mark => MaterialOf(mark.Index));

    private static Material MaterialOf(int cell)
    {
        var material = new Material(PersonShaders.Skin);
        material.Set(Cell,
            new Vector4((cell % Columns + 0.5f) / Columns, (cell / Columns + 0.5f) / Rows, 0.5f / Columns, 0.5f / Rows));
        return material;
    }

    private static Color ColorAt(Vector2 uv)
    {
        var place = uv * new Vector2(Columns, Rows);
        int cell = (int)place.Y * Columns + (int)place.X;
        if (cell >= MarkPainter.Marks.Count)
            return Color.Clear;

        var point = (place - Vector2.Truncate(place)) * 2 - Vector2.One;
        var paint = MarkPainter.Marks[cell].Paint(point) * Sculpt.Ramp(1, 0.92f, point.Length());
        return TextureBaker.Encode(paint.AsVector3(), paint.W);
    }
}
