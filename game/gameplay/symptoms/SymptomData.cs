namespace Cordon.Game;

/// <summary>One mark on a body. It shows while its object is switched on.</summary>
public abstract class SymptomData : Component
{
    public SymptomInfo symptomInfo;

    public void ActiveSymptom(SymptomInfo info) => SceneObject.SetActive(info == symptomInfo);

    public abstract void UpdateSymptomMat(TemplateSymptom template);
}
