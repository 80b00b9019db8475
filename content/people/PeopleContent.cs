namespace Cordon.Content;

/// <summary>Supplies the people's assets.</summary>
internal static class PeopleContent
{
    public static void Register() =>
        Assets.Register(nameof(HumanAllDatas), static () => Assets.Load<MedicalHistories>().ToHumanAllDatas());
}
