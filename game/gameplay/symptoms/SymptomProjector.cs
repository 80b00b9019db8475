namespace Cordon.Game;

/// <summary>A mark that is projected on the skin, with a material for each kind of skin.</summary>
public sealed class SymptomProjector : SymptomData
{
    public SerializableDictionary<TemplateSymptom, Material> symptomMaterials = [];
    public DecalProjector? symptomProjector;
    public string colorSkin = "";

    public override void UpdateSymptomMat(TemplateSymptom template) => symptomProjector?.Material = symptomMaterials[template];
}
