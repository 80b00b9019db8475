namespace Cordon.Content;

/// <summary>The materials of people, and the textures that all of them share.</summary>
internal static class PersonMaterials
{
    private const int BlemishSize = 256;

    private static readonly BitmapTexture Blemishes = new(static () =>
        Bitmap.Paint(BlemishSize, BlemishSize, BlemishesAt))
    { Repeats = true };

    public static Material XrayBones { get; } = new(PersonShaders.XrayBones);

    public static Material XrayBody { get; } =
        WithMarks(new Material(PersonShaders.XrayBody) { Blend = Blend.Alpha, IsDoubleSided = true });

    public static Material ContactShadow { get; } = new(PersonShaders.ContactShadow) { Blend = Blend.Alpha };

    public static Mesh ShadowPatch { get; } = new(static () => new MeshData
    {
        Positions = [new(-55, 1.2f, -80), new(-55, 1.2f, 65), new(55, 1.2f, 65), new(55, 1.2f, -80)],
        Indices = [0, 1, 2, 0, 2, 3],
    });

    public static Material Skin(Appearance appearance, Texture face)
    {
        var material = WithMarks(new Material(PersonShaders.Skin));
        material.Set("uFace", face);
        material.Set("uBlemishes", Blemishes);
        material.Set("uSkinBrightness", Complexion.BrightnessOf(Sculpt.Albedo(appearance.Colouring.Skin)));
        material.Set("uIris", Sculpt.Albedo(appearance.Colouring.Iris));
        material.Set("uLashes", appearance.Physique.IsFemale ? 1 : 0);
        return material;
    }

    /// <summary>Drawn before all other opaque surfaces, so that the skin that it covers is never shaded.</summary>
    public static Material Outfit(Texture cloth)
    {
        var material = new Material(PersonShaders.Outfit) { Order = -1 };
        material.Set("uCloth", cloth);
        material.Set("uBlemishes", Blemishes);
        return material;
    }

    /// <summary>
    /// Blotches in red, veins in green and splashes in blue. It is mirrored at its edges, so it repeats without a seam.
    /// </summary>
    public static Color BlemishesAt(Vector2 uv)
    {
        var place = Vector2.Abs(uv - new Vector2(0.5f)) * 2;
        float splashes = Mottle.Rough(place * new Vector2(5, 2.5f) + new Vector2(30)) + 0.15f * Mottle.Smooth(place * 40);
        return new Color(Sculpt.Ramp(0.3f, 0.7f, Mottle.Rough(place * 7)),
            Mottle.Veins(place * 3.6f + new Vector2(12), 0.035f), splashes);
    }

    private static Material WithMarks(Material material)
    {
        material.Set("uMarkAtlas", MarkAtlas.Texture);
        return material;
    }
}
