namespace Cordon.Sdk;

/// <summary>Switches the log and the mediation network's creative debugger off, and removes its object.</summary>
public sealed class DestroyIfProd : Component
{
    protected override void OnWake()
    {
        Log.Enabled = false;
        MediationNetwork.CreativeDebuggerEnabled = false;
        SceneObject.Destroy();
    }
}

/// <summary>Switches the log off.</summary>
public sealed class DontLogIfProd : Component
{
    protected override void OnWake() => Log.Enabled = false;
}

/// <summary>A marker for the build; it does nothing while the game runs.</summary>
public sealed class AutoIncrementVersionCodeInCloudBuild : Component;
