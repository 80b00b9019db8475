/*
 * Makes a new person's record from a random name and a status that the day's schedule points to.
 * The schedule's slot gives a status type and an index, and these pick one entry from the lists.
 * That lookup checks neither key nor index, whereas HasStatusFor tests both without failing.
 * Validate checks that names exist for both genders and that each status is complete and filed
 * under its own type.
 */
namespace Cordon.Game;

/// <summary>All first names and statuses, from which new people are made.</summary>
public sealed class HumanAllDatas : SingletonScriptableObject<HumanAllDatas>
{
    public SerializableDictionary<HumanGender, List<string>> Names = [];
    public SerializableDictionary<HumanStatusType, List<HumanStatus>> AllStatuses = [];

    public static HumanStatusType CheckTypeOfSymptom(Symptom symptom) => HumanStatusType.Safe;

    /// <summary>An authoring aid: first names to fill <see cref="Names"/> with.</summary>
    public static (List<string> Male, List<string> Female) GenerateNames() =>
    (
        [
            "James", "John", "William", "Michael", "David", "Joseph", "Daniel", "Matthew", "Christopher", "Andrew",
            "Joshua", "Ryan", "Jacob", "Ethan", "Samuel", "Benjamin", "Nathan", "Alexander", "Thomas", "Henry",
            "Jack", "Luke", "Logan", "Owen", "Liam", "Mason", "Noah", "Elijah", "Gabriel", "Adam",
        ],
        [
            "Mary", "Jennifer", "Jessica", "Emily", "Sarah", "Ashley", "Amanda", "Elizabeth", "Samantha", "Olivia",
            "Emma", "Abigail", "Mia", "Chloe", "Ava", "Sophia", "Grace", "Isabella", "Hannah", "Natalie",
            "Lily", "Ella", "Charlotte", "Zoe", "Madison", "Lucy", "Victoria", "Anna", "Caroline", "Rachel",
        ]
    );

    /// <summary>An authoring aid with nothing to generate: statuses are written by hand.</summary>
    public static void GenerateStatus()
    {
    }

    public HumanData GetHumanData(HumanSpawnData schedule, int slot, HumanGender gender) =>
        new(GetHumanInfo(gender), GetHumanStatus(schedule, slot)!);

    /// <summary>Draws a name of that gender, or of either for <see cref="HumanGender.None"/>.</summary>
    public HumanInfo GetHumanInfo(HumanGender gender)
    {
        Chance.Reseed(Time.Now.Millisecond);
        if (gender != HumanGender.None)
            return new HumanInfo(gender, Names[gender][Chance.Range(0, Names[gender].Count)]);

        var (male, female) = (Names[HumanGender.Male], Names[HumanGender.Female]);
        // One number spans both lists laid end to end. With 30 male and 20 female names, 29 gives
        // the last male name and 30 becomes index 0 of the female list.
        int draw = Chance.Range(0, male.Count + female.Count);
        return draw < male.Count
            ? new HumanInfo(HumanGender.Male, male[draw])
            : new HumanInfo(HumanGender.Female, female[draw - male.Count]);
    }

    /// <summary>
    /// Answers null only when there are no statuses at all; an unknown type, slot or index throws
    /// instead.
    /// </summary>
    public HumanStatus? GetHumanStatus(HumanSpawnData schedule, int slot)
    {
        if (AllStatuses is not { Count: > 0 })
        {
            Log.Error("No status in list");
            return null;
        }

        var spawn = schedule.spawnData[slot];
        return AllStatuses[spawn.statusType][spawn.indexData];
    }

    /// <summary>
    /// The type is looked up first, so an unknown one answers false before the index is compared. A
    /// list of 4 accepts 0 to 3.
    /// </summary>
    public bool HasStatusFor(SpawnData spawn) =>
        AllStatuses.TryGetValue(spawn.statusType, out var statuses) && spawn.indexData >= 0 && spawn.indexData < statuses.Count;

    protected override void Validate()
    {
        // None has no list of its own, since a draw for it uses these two.
        foreach (var gender in (HumanGender[])[HumanGender.Male, HumanGender.Female])
            Require(Names.GetValueOrDefault(gender) is { Count: > 0 }, nameof(Names), $"has no name for {gender}");

        foreach (var (type, statuses) in AllStatuses)
        {
            foreach (var status in statuses)
            {
                Require(status.IsWhole, nameof(AllStatuses), $"holds {status.name} without the days 0, 1 and 2");
                // The lookup goes by the list's key, but IsZombie and IsInfected read the status's
                // own type. If they differed, a person would not behave as scheduled.
                Require(status.statusType == type, nameof(AllStatuses), $"lists {status.name} under {type}");
            }
        }
    }
}
