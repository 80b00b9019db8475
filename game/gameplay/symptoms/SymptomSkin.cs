namespace Cordon.Game;

/// <summary>A mark that is part of the model, and so looks the same on any skin.</summary>
public sealed class SymptomSkin : SymptomData
{
    public override void UpdateSymptomMat(TemplateSymptom template)
    {
    }
}
