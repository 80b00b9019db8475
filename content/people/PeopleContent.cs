using System.Runtime.CompilerServices;

namespace Cordon.Content;

/// <summary>Supplies the people's assets.</summary>
internal static class PeopleContent
{
    public static void Register()
    {
        Assets.Register(nameof(HumanAllDatas), static () => Assets.Load<MedicalHistories>().ToHumanAllDatas());
        if (Application.IsHeadless)
            return;

        // Declaring the models and pictures starts their making, which then runs during the boot.
        RuntimeHelpers.RunClassConstructor(typeof(PersonModel).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(SymptomPictures).TypeHandle);
    }
}
