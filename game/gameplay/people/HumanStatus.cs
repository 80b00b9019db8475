using Newtonsoft.Json;

namespace Cordon.Game;

/// <summary>A medical history: what ails a person, and the marks that show on each day in quarantine.</summary>
public sealed class HumanStatus : ConfigAsset
{
    /// <summary>The marks stop changing after this many nights.</summary>
    public const int LastDay = 2;

    public HumanStatusType statusType;
    public SerializableDictionary<int, List<SymptomInfo>> symptomDict = [];
    public string name = "";
    public HideFlags hideFlags;

    [JsonIgnore]
    public string folderPath = "Assets/_Game/Data";

    /// <summary>True for a known type with a list of marks for every day.</summary>
    internal bool IsWhole =>
        Enum.IsDefined(statusType) && Enumerable.Range(0, LastDay + 1).All(day => symptomDict?.GetValueOrDefault(day) != null);

    public List<SymptomInfo> GetSymptomsInfo(int dayNumber) => symptomDict[Math.Clamp(dayNumber, 0, LastDay)];

    /// <summary>The symptoms without their places. Unlike <see cref="GetSymptomsInfo"/>, it counts days from 1 to 3.</summary>
    public List<Symptom> GetSymptoms(int dayNumber) =>
        symptomDict[Math.Clamp(dayNumber, 1, 3)]?.ConvertAll(info => info.symptomType) ?? [];

    public string SymptomLog() =>
        string.Concat(GetSymptoms(0).Select(symptom => $"{symptom}-{HumanAllDatas.CheckTypeOfSymptom(symptom)}\n"));

    protected override void Validate() => Require(IsWhole, nameof(symptomDict), "must hold the days 0, 1 and 2");
}
