/*
 * Flattens the authored days into slots and yields a sentence when days are too few or shrink,
 * when characters are too few or out of range, or when a symptom is never shown. The last test
 * looks each slot up in AllStatuses by its type and index, so both must exist there.
 */
namespace Cordon.Tools;

/// <summary>Proves that the authored days are a game: they grow, use the whole cast and show every symptom.</summary>
internal sealed class ScheduleCheck : ContentCheck
{
    private const int FewestDays = 10;
    private const int FewestModels = 8;

    public override IEnumerable<string> FindFaults()
    {
        // Day 0 is never played.
        var days = Assets.Load<GameDataConfig>().humanData.Skip(1).Select(day => day.spawnData).ToList();
        var slots = days.SelectMany(day => day).ToList();
        if (days.Count < FewestDays)
            yield return $"The schedule has {days.Count} days, and needs {FewestDays}.";

        // Pairs each day with the next. Equal sizes pass, so 5, 5, 6 is fine, while 6, 5 is a
        // fault.
        if (days.Zip(days.Skip(1)).Any(pair => pair.Second.Length < pair.First.Length))
            yield return "The schedule has a day with fewer people than the day before.";

        if (slots.DistinctBy(slot => slot.character).Count() < FewestModels)
            yield return $"The schedule uses fewer than {FewestModels} models.";

        foreach (var slot in slots.Where(slot => slot.character >= Cast.Arrivals.Count))
            yield return $"The schedule calls for model {slot.character}, which does not exist.";

        // Counts the marks of all days of a status, not just those on arrival.
        var shown = slots.SelectMany(slot => SymptomsOf(HumanAllDatas.Instance.AllStatuses[slot.statusType][slot.indexData]));
        foreach (var symptom in Enum.GetValues<Symptom>().Except(shown.Append(Symptom.None)))
            yield return $"Nobody in the schedule ever shows {symptom}.";
    }

    private static IEnumerable<Symptom> SymptomsOf(HumanStatus status) =>
        status.symptomDict.Values.SelectMany(marks => marks).Select(mark => mark.symptomType);
}
