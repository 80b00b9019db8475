namespace Cordon.Game;

/// <summary>The skin that a mark's material is made for.</summary>
public enum TemplateSymptom
{
    NormalSkin,
    GreenSkin,
}
