/*
 * Takes the temperature and pulse range of each status's type and yields a fault when a colour
 * read at the ends of those ranges differs from the grade that the manual gives the status.
 */
namespace Cordon.Tools;

/// <summary>Proves that the thermometer agrees with the manual, and gives away no more than the marks do.</summary>
internal sealed class ThermometerCheck : ContentCheck
{
    public override IEnumerable<string> FindFaults()
    {
        var table = Assets.Load<TemperatureData>();
        var ranges = table.GetTemperatureData();
        if (!ranges[HumanStatusType.Warning_Normal].Equals(ranges[HumanStatusType.Warning_Sicked]))
            yield return "The thermometer tells the two warning types apart, which leaves quarantine without a purpose.";

        foreach (var status in HumanAllDatas.Instance.AllStatuses.Values.SelectMany(statuses => statuses))
        {
            var range = ranges[status.statusType];
            // The top of the pulse range is exclusive here and that of the temperature is not: a
            // pulse range of 60 to 100 is read at 60 and 99.
            Color[] readings =
            [
                table.GetTemperatureColor(range.minTemperature), table.GetTemperatureColor(range.maxTemperature),
                table.GetPulseColor(range.minPulse), table.GetPulseColor(range.maxPulse - 1),
            ];
            // One grade for each day from its invisible marks alone, and one from the marks on
            // arrival.
            var grades = status.symptomDict.Values
                .Select(marks => SymptomGuide.GradeOf(marks.Where(mark => !SymptomGuide.Of(mark.symptomType).IsVisible)))
                .Append(SymptomGuide.GradeOf(status.GetSymptomsInfo(0)));
            foreach (var grade in grades.Where(grade => readings.Any(color => color != table._colors[(int)grade])))
                yield return $"{status.name} is {grade} on arrival or by its vital signs, but the thermometer can read otherwise.";
        }
    }
}
