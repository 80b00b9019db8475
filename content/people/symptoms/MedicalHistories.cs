/*
 * Turns configured cases of visible marks into the statuses of each type, with one set of symptoms
 * for each of three days. ToHumanAllDatas lists the three days of a case, and Statuses adds the
 * vital signs of the type to each of them. Suspects are used twice, once recovering and once
 * getting worse, so both types hold the same cases at the same indexes. Validate checks the number
 * of cases and their grades by the visible marks alone.
 */
using Marks = System.Collections.Generic.Dictionary<Cordon.Game.Symptom, Cordon.Game.SymptomZone>;

namespace Cordon.Content;

/// <summary>
/// The visible course of every illness, from which the statuses are made. Schedules and saves hold places in these lists.
/// </summary>
internal sealed class MedicalHistories : ConfigAsset
{
    private const int FewestOfEachType = 6;

    public List<Marks> healthy = [];
    public List<Suspect> suspects = [];
    public List<Marks> doomed = [];

    /// <summary>What is added to the marks of someone who has turned.</summary>
    public Marks turned = [];

    /// <summary>
    /// The arrays give days 0, 1 and 2. A doomed case has turned by day 1, a worsening suspect only
    /// by day 2, and a healthy one looks the same throughout.
    /// </summary>
    public HumanAllDatas ToHumanAllDatas()
    {
        var (male, female) = HumanAllDatas.GenerateNames();
        return new HumanAllDatas
        {
            Names = { [HumanGender.Male] = male, [HumanGender.Female] = female },
            AllStatuses =
            {
                [HumanStatusType.Safe] = Statuses(HumanStatusType.Safe, healthy, marks => [marks, marks, marks]),
                [HumanStatusType.Warning_Normal] = Statuses(
                    HumanStatusType.Warning_Normal, suspects, suspect => [suspect.arrival, suspect.recovered, suspect.recovered]),
                [HumanStatusType.Warning_Sicked] = Statuses(
                    HumanStatusType.Warning_Sicked, suspects, suspect => [suspect.arrival, suspect.worse, Turned(suspect.worse)]),
                [HumanStatusType.Danger] = Statuses(HumanStatusType.Danger, doomed, marks => [marks, Turned(marks), Turned(marks)]),
            },
        };
    }

    protected override void Validate()
    {
        RequireGrade(nameof(healthy), healthy, SymptomGrade.Harmless);
        // ConvertAll keeps the order, so the index in an error message is the suspect's place in
        // the list.
        RequireGrade("suspects.arrival", suspects.ConvertAll(suspect => suspect.arrival), SymptomGrade.Suspicious);
        RequireGrade("suspects.recovered", suspects.ConvertAll(suspect => suspect.recovered), SymptomGrade.Harmless);
        RequireGrade("suspects.worse", suspects.ConvertAll(suspect => suspect.worse), SymptomGrade.Dangerous);
        RequireGrade(nameof(doomed), doomed, SymptomGrade.Dangerous);
    }

    private static void RequireGrade(string member, List<Marks> cases, SymptomGrade grade)
    {
        Require(cases.Count >= FewestOfEachType, member, $"must hold at least {FewestOfEachType} cases");
        // The grade must match exactly, so a case that is too mild fails as well as one that is
        // too severe. A case without marks counts as harmless: it passes among the healthy but not
        // as an arrival.
        foreach (var (index, marks) in cases.Index())
            Require(SymptomGuide.GradeOf(InfosOf(marks)) == grade, $"{member}[{index}]", $"must be {grade} by its worst mark");
    }

    /// <summary>
    /// Marks are keyed by symptom, so one case can show a symptom in one zone only.
    /// </summary>
    private static IEnumerable<SymptomInfo> InfosOf(Marks marks) => marks.Select(mark => new SymptomInfo(mark.Value, mark.Key));

    /// <summary>The thermometer goes by the status type alone, so these hold on every day.</summary>
    private static SymptomInfo[] VitalSigns(HumanStatusType type) => type switch
    {
        HumanStatusType.Safe => [],
        HumanStatusType.Danger => [new(SymptomZone.None, Symptom.HighTemp), new(SymptomZone.None, Symptom.ExtremePulse)],
        _ => [new(SymptomZone.None, Symptom.ElevatedTemp), new(SymptomZone.None, Symptom.ElevatedPulse)],
    };

    private static List<HumanStatus> Statuses<T>(HumanStatusType type, List<T> cases, Func<T, Marks[]> daysOf) =>
    [
        .. cases.Select((course, index) =>
        {
            // The name holds the place in the list, so a case inserted at the front turns Safe_0
            // into Safe_1 and shifts all that follow.
            var status = new HumanStatus { statusType = type, name = $"{type}_{index}" };
            foreach (var (day, marks) in daysOf(course).Index())
                status.symptomDict[day] = [.. InfosOf(marks), .. VitalSigns(type)];

            return status;
        }),
    ];

    /// <summary>
    /// The turned marks come first and win. A mark in a zone they occupy is dropped, and DistinctBy
    /// removes a repeated symptom, which the dictionary would refuse. With RedEyes on Eyes as the
    /// turned mark, YellowEyes on Eyes and BiteMark on Neck become RedEyes and BiteMark.
    /// </summary>
    private Marks Turned(Marks marks) =>
        new(turned.Concat(marks.Where(mark => !turned.ContainsValue(mark.Value))).DistinctBy(mark => mark.Key));

    /// <summary>Someone who arrives looking suspicious, and how they look after a night if they get better or worse.</summary>
    public sealed class Suspect
    {
        public Marks arrival = [];
        public Marks recovered = [];
        public Marks worse = [];
    }
}
