namespace Cordon.Game;

/// <summary>A symptom in one place on the body.</summary>
public record struct SymptomInfo
{
    public SymptomZone symptomZone;
    public Symptom symptomType;

    public SymptomInfo(SymptomZone zone, Symptom symptom)
    {
        symptomZone = zone;
        symptomType = symptom;
    }
}
