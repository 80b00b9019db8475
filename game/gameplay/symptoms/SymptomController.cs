namespace Cordon.Game;

/// <summary>Switches a body's marks on, and passes over those that the body does not have.</summary>
public sealed class SymptomController : SymptomHandler
{
    public override bool ContainSymptomsType(SymptomInfo info) => symptoms.ContainsKey(info);

    public override void ActiveSymptom(SymptomInfo info) => symptoms.GetValueOrDefault(info)?.ActiveSymptom(info);
}
