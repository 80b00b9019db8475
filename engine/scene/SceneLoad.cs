namespace Cordon.Engine;

/// <summary>A scene on its way in. A routine can wait for it.</summary>
public sealed class SceneLoad : PolledWait
{
    internal SceneLoad(string name)
    {
        Name = name;
    }

    /// <summary>While false, the built scene is held back at a progress of 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : Root == null ? 0 : 0.9f;

    public override bool KeepWaiting => !IsDone;

    internal string Name { get; }

    internal SceneObject? Root { get; set; }
}
