namespace Cordon.Sdk;

/// <summary>Keeps its object through scene loads.</summary>
public sealed class DontDestroyOnLoad : Component
{
    protected override void OnWake() => SceneObject.SurviveSceneLoads();
}
