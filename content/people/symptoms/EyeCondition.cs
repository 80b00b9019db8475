namespace Cordon.Content;

/// <summary>The whites of the eyes, how strongly their veins show, and how far the lids are swollen shut.</summary>
internal readonly record struct EyeCondition(Vector3 White, float Veins = 0, float Swelling = 0)
{
    public static EyeCondition Healthy => new(new Vector3(0.56f, 0.53f, 0.5f));

    public static EyeCondition? Of(Symptom symptom) => symptom switch
    {
        Symptom.YellowEyes => new EyeCondition(new(1, 0.68f, 0.015f), Swelling: -0.2f),
        Symptom.Conjunctivitis => new EyeCondition(new(0.8f, 0.42f, 0.44f), Veins: 0.5f, Swelling: 0.28f),
        Symptom.RedEyes => new EyeCondition(new(0.85f, 0.012f, 0.015f), Veins: 0.8f, Swelling: -0.2f),
        _ => null,
    };
}
