namespace Cordon.Game;

/// <summary>A feature that was found in the scene, and its switch.</summary>
public sealed record FeatureComponent(FeatureBase Feature, string Name, bool IsActivate);

/// <summary>Runs the features that are switched on through the three passes of the boot.</summary>
public sealed class FeatureManager : Component
{
    public bool IsDebuging = true;
    public List<FeatureComponent> AvailableFeature = [];
    public List<FeatureBase> activateFeatures = [];

    public IEnumerator LoadFeaturesData() => RunPass(static feature => feature.LoadData(), waitsWhenEmpty: true);

    public IEnumerator CheckDayAll(bool isNewDay) => RunPass(feature => feature.CheckNewDays(isNewDay), waitsWhenEmpty: true);

    public IEnumerator StartAllFeature() => RunPass(static feature => feature.StartFeature(), waitsWhenEmpty: false);

    /// <summary>For building the scene: makes the active list follow the switches.</summary>
    public void CheckActivateFeature() =>
        activateFeatures = [.. AvailableFeature.Where(entry => entry.IsActivate).Select(entry => entry.Feature)];

    /// <summary>For building the scene: lists every feature on this object and below it, switched on.</summary>
    public void UpdateFeatures()
    {
        AvailableFeature = SceneObject.FindAllInChildren<FeatureBase>()
            .ConvertAll(feature => new FeatureComponent(feature, feature.GetType().Name.Replace("Manager", ""), IsActivate: true));
        CheckActivateFeature();
    }

    private IEnumerator RunPass(Func<FeatureBase, IEnumerator> step, bool waitsWhenEmpty)
    {
        if (activateFeatures.Count == 0 && waitsWhenEmpty)
            yield return null;
        foreach (var feature in activateFeatures)
            yield return step(feature);
    }
}
