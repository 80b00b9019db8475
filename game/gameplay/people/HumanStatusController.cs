namespace Cordon.Game;

/// <summary>Holds a person's record and answers the medical rules about it.</summary>
public sealed class HumanStatusController : Component
{
    /// <summary>Given right after the person is made, before anything asks.</summary>
    public HumanData humanData = null!;

    /// <summary>The model's gender; <see cref="HumanGender.None"/> lets the name decide.</summary>
    public HumanGender gender;

    public bool IsInfected => humanData.status.statusType is HumanStatusType.Warning_Sicked or HumanStatusType.Danger;

    public bool IsZombie => humanData.status.statusType switch
    {
        HumanStatusType.Warning_Sicked => humanData.dayInQuarantine >= 2,
        HumanStatusType.Danger => humanData.dayInQuarantine >= 1,
        _ => false,
    };

    public void Init(HumanSpawnData schedule, int slot) => humanData = HumanAllDatas.Instance.GetHumanData(schedule, slot, gender);

    public void SetHumanData(HumanData data) => humanData = data;

    /// <summary>The marks that the body shows now.</summary>
    public List<SymptomInfo> GetSymptom() => humanData.status.GetSymptomsInfo(humanData.dayInQuarantine);
}
