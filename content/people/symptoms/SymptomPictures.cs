using static Cordon.Content.Sculpt;

namespace Cordon.Content;

/// <summary>The manual's pictures of the visible symptoms, made from the same face and the same paint as the people.</summary>
internal static class SymptomPictures
{
    private const int Size = 160;

    private static readonly Dictionary<Symptom, BitmapTexture> Pictures = SymptomGuide.All
        .Where(entry => entry.IsVisible)
        .ToDictionary(entry => entry.Symptom, entry => new BitmapTexture(() => Paint(entry.Symptom)) { HasMipmaps = true });

    public static BitmapTexture TextureOf(Symptom symptom) => Pictures[symptom];

    private static Bitmap Paint(Symptom symptom)
    {
        var portrait = new Portrait(symptom);
        return symptom switch
        {
            Symptom.YellowEyes or Symptom.Conjunctivitis => Crop(new(0, -0.6f), span: 12),
            Symptom.RedEyes or Symptom.Freckles => Crop(new(0, -1.8f), span: 12.4f),
            Symptom.Herpes => Crop(new(0.6f, -6), span: 8),
            Symptom.RedSkin or Symptom.PaleSkin or Symptom.GreenSkin => Crop(new(0, -3), span: 17),
            _ => Bitmap.Paint(Size, Size, uv => Shown(portrait.LimbAt(uv * 2 - Vector2.One))),
        };

        // The face looks at the reader, so its right is the picture's left.
        Bitmap Crop(Vector2 centre, float span) =>
            Bitmap.Paint(Size, Size, uv => Shown(portrait.FaceAt(centre + new Vector2(0.5f - uv.X, uv.Y - 0.5f) * span)));
    }

    private static Color Shown(Vector3 light) => TextureBaker.Encode(light * 2.1f / (Vector3.One + light * 1.1f), 1);
}
