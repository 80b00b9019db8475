/*
 * Compares the marks that the statuses use with the person models, with the manual and with what
 * one skin can show, and yields a sentence for each mismatch. FindFaults joins three passes:
 * models against marks, the Symptom values against manual and statuses, and each status day by
 * day. The first two share MarksInUse, a query that runs over all statuses again at each use.
 */
namespace Cordon.Tools;

/// <summary>Proves that the statuses, the models and the manual agree with one another.</summary>
internal sealed class PeopleCheck : ContentCheck
{
    private const int FewestModels = 8;

    /// <summary>The share of a mark's radius that must be clear of cloth, or covered by it.</summary>
    private const float Clearance = 0.3f;

    private static IEnumerable<HumanStatus> Statuses => HumanAllDatas.Instance.AllStatuses.Values.SelectMany(statuses => statuses);

    private static IEnumerable<SymptomInfo> MarksInUse =>
        Statuses.SelectMany(status => status.symptomDict.Values).SelectMany(day => day).Distinct();

    public override IEnumerable<string> FindFaults() => [.. ModelFaults(), .. SymptomFaults(), .. Statuses.SelectMany(StatusFaults)];

    private static IEnumerable<string> ModelFaults()
    {
        if (PeopleTemplates.Arrivals.Length < FewestModels)
            yield return $"There are fewer than {FewestModels} person models.";

        // Zip pairs by index, so the same place in both lists has to stand for the same model.
        foreach (var (template, model) in PeopleTemplates.Arrivals.Zip(PersonModel.Arrivals))
        {
            var markers = template()._symptoms;
            var tailor = new Tailor(model.Anatomy);
            foreach (var mark in MarksInUse)
            {
                string what = $"{mark.symptomType} at {mark.symptomZone}";
                // The test for a marker comes before the lookup in symptoms, which a mark without
                // one would fail. Clothes are judged only where the marker is a SymptomProjector.
                if (!markers.ContainSymptomsType(mark))
                    yield return $"The model {model.Appearance.Name} has no marker for {what}.";
                else if (markers.symptoms[mark] is SymptomProjector
                    && !IsDressedRight(tailor, model.SiteOf(mark.symptomZone), mark.symptomZone))
                    yield return $"The clothes of the model {model.Appearance.Name} hide or bare {what}, unlike the others'.";
            }
        }
    }

    /// <summary>
    /// Bareness is positive on bare skin and negative under cloth, so flipping the sign for covered
    /// zones lets one comparison serve both. With a radius of 0.1 the result must exceed 0.03: a
    /// bare zone passes at 0.05 and fails at 0.02, and a covered zone passes at -0.05.
    /// </summary>
    private static bool IsDressedRight(Tailor tailor, MarkSite site, SymptomZone zone) =>
        tailor.Bareness(site.Centre) * (SymptomGuide.IsUnderClothes(zone) ? -1 : 1) > site.Radius * Clearance;

    private static IEnumerable<string> SymptomFaults()
    {
        foreach (var symptom in Enum.GetValues<Symptom>().Where(symptom => symptom != Symptom.None))
        {
            if (SymptomGuide.All.Count(entry => entry.Symptom == symptom) != 1)
                yield return $"The manual does not list {symptom} exactly once.";
            if (!MarksInUse.Any(mark => mark.symptomType == symptom))
                yield return $"No status shows {symptom}.";
        }
    }

    private static IEnumerable<string> StatusFaults(HumanStatus status)
    {
        foreach (var (day, marks) in status.symptomDict)
        {
            // Only marks with a material in the atlas count towards the limit.
            if (marks.Count(mark => MarkAtlas.Materials.ContainsKey(mark.symptomType)) > SymptomPainter.MostMarks)
                yield return $"On day {day}, {status.name} has more marks than a skin can show.";
            // Marks at zone None may repeat, as they take up no place on the body.
            if (marks.CountBy(mark => mark.symptomZone).Any(zone => zone is { Key: not SymptomZone.None, Value: > 1 }))
                yield return $"On day {day}, {status.name} has two marks in one place.";
        }
    }
}
