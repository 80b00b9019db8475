namespace Cordon.Content;

/// <summary>The manual's pictures of the visible symptoms.</summary>
internal static class SymptomPictures
{
    private const int Size = 128;

    private static readonly Dictionary<Symptom, BitmapTexture> Pictures = SymptomGuide.All
        .Where(entry => entry.IsVisible)
        .ToDictionary(entry => entry.Symptom, entry => new BitmapTexture(() => Paint(entry.Symptom)));

    public static BitmapTexture TextureOf(Symptom symptom) => Pictures[symptom];

    private static Bitmap Paint(Symptom symptom) => Bitmap.Paint(Size, Size, uv =>
    {
        var mark = MarkPainter.Marks.FirstOrDefault(mark => mark.Symptom == symptom).Paint?.Invoke(uv * 2 - Vector2.One) ?? default;
        return TextureBaker.Encode(Sculpt.Albedo(0xcb9e82) * (1 - mark.W) + mark.AsVector3(), 1);
    });
}
