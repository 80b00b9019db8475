namespace Cordon.Game;

/// <summary>All the marks that one body can show.</summary>
public abstract class SymptomHandler : Component
{
    public SerializableDictionary<SymptomInfo, SymptomData> symptoms = [];

    public abstract bool ContainSymptomsType(SymptomInfo info);

    public abstract void ActiveSymptom(SymptomInfo info);

    public void DisableSymptoms()
    {
        foreach (var marker in symptoms.Values)
            marker.ActiveSymptom(default);
    }

    public void UpdateSymptomMat(TemplateSymptom template)
    {
        foreach (var marker in symptoms.Values)
            marker.UpdateSymptomMat(template);
    }

    /// <summary>For templates: lists every marker below this object, shown or not.</summary>
    /// <exception cref="ArgumentException">Two markers have the same symptom in the same place.</exception>
    public void Add()
    {
        symptoms = [];
        foreach (var marker in SceneObject.FindAllInChildren<SymptomData>(includeInactive: true))
            symptoms.Add(marker.symptomInfo, marker);
    }
}
