namespace Cordon.Content;

/// <summary>A symptom that colours all of the skin, each with a pattern of its own.</summary>
/// <param name="Drained">How blue the lips and how sunken the eyes are.</param>
internal readonly record struct Complexion(Vector3 Color, float Strength, float Blotches = 0, float Veins = 0, float Drained = 0)
{
    private const float LightSkin = 0.42f;

    public static Complexion? Of(Symptom symptom) => symptom switch
    {
        Symptom.RedSkin => new Complexion(new(0.66f, 0.1f, 0.075f), 0.92f, Blotches: 0.35f),
        Symptom.PaleSkin => new Complexion(new(0.62f, 0.66f, 0.74f), 0.93f, Drained: 1),
        Symptom.GreenSkin => new Complexion(new(0.2f, 0.36f, 0.12f), 0.94f, Blotches: 0.1f, Veins: 0.62f),
        _ => null,
    };

    public static float BrightnessOf(Vector3 albedo) => Vector3.Dot(albedo, new Vector3(0.3f, 0.55f, 0.15f));

    /// <summary>The colour that this skin turns: dark skin stays somewhat darker.</summary>
    public Vector3 On(Vector3 skin) => Color * Sculpt.Mix(1, BrightnessOf(skin) / LightSkin, 0.6f);
}
