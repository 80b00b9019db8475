namespace Cordon.Content;

/// <summary>A symptom that colours all of the skin, each with a pattern of its own.</summary>
/// <param name="Drained">How blue the lips and how sunken the eyes are.</param>
internal readonly record struct Complexion(Vector3 Color, float Strength, float Blotches = 0, float Veins = 0, float Drained = 0)
{
    private const float LightSkin = 0.34f;

    public static Complexion? Of(Symptom symptom) => symptom switch
    {
        Symptom.RedSkin => new Complexion(new(0.5f, 0.072f, 0.072f), 0.98f, Blotches: 0.22f),
        Symptom.PaleSkin => new Complexion(new(0.46f, 0.48f, 0.51f), 0.9f, Drained: 1),
        Symptom.GreenSkin => new Complexion(new(0.16f, 0.25f, 0.12f), 0.94f, Blotches: 0.1f, Veins: 0.62f),
        _ => null,
    };

    public static float BrightnessOf(Vector3 albedo) => Vector3.Dot(albedo, new Vector3(0.3f, 0.55f, 0.15f));

    /// <summary>The colour that this skin turns: dark skin stays somewhat darker.</summary>
    public Vector3 On(Vector3 skin) => Color * Sculpt.Mix(1, BrightnessOf(skin) / LightSkin, 0.75f);
}
