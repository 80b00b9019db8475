namespace Cordon.Content;

/// <summary>Joins sheets into a mesh.</summary>
internal static class SheetMesh
{
    /// <summary>A mesh that carries its coats in its vertices, for things that move and so are lit as they are drawn.</summary>
    public static MeshData Coated(Action<SetBuilder> model)
    {
        var builder = new SetBuilder();
        model(builder);
        var sheets = builder.Sheets;
        return new MeshData
        {
            Positions = [.. sheets.SelectMany(sheet => sheet.Points)],
            Normals = [.. sheets.SelectMany(sheet => sheet.Normals)],
            Colors = [.. sheets.SelectMany(sheet => sheet.Points.Select((_, point) => ColorOf(sheet, point)))],
            Indices = Indices(sheets),
        };
    }

    public static int[] Indices(IEnumerable<Sheet> sheets)
    {
        List<int> indices = [];
        int first = 0;
        foreach (var sheet in sheets)
        {
            indices.AddRange(sheet.Triangles().Select(point => first + point));
            first += sheet.Points.Length;
        }

        return [.. indices];
    }

    private static Vector4 ColorOf(Sheet sheet, int point)
    {
        var coating =
            sheet.Coat(new CoatSpot(sheet.Points[point], sheet.Normals[point], sheet.PlaceOf(point), sheet.Size, default));
        return new Vector4(coating.Albedo, coating.Shine);
    }
}
