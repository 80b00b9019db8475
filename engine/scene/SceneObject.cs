namespace Cordon.Engine;

/// <summary>How an object is kept out of saving and unloading. Nothing in the engine sets these.</summary>
[Flags]
public enum HideFlags
{
    None = 0,
    DontSave = 0x34,
}

/// <summary>A named node of the scene that carries components.</summary>
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>Makes an object under a parent, or at the top of the scene. Under a UI object it is a UI object too.</summary>
    public SceneObject(string name = "", Transform? parent = null) : this(name, parent, parent is UiTransform, active: true)
    {
    }

    private SceneObject(string name, Transform? parent, bool isUi, bool active)
    {
        Name = name;
        Layer = parent?.SceneObject.Layer ?? 0;
        IsActiveSelf = active;
        IsActive = active && (parent?.SceneObject.IsActive ?? true);
        Transform = isUi ? new UiTransform(this) : new Transform(this);
        Transform.Attach(parent);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>From 0 to 31; it decides which cameras and rays see the object. A new child starts on its parent's.</summary>
    public int Layer { get; set; }

    public HideFlags HideFlags { get; set; }

    public Transform Transform { get; }

    /// <summary>The transform of a UI object.</summary>
    public UiTransform Ui => (UiTransform)Transform;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; }

    /// <summary>True when the object and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool SurvivesSceneLoads { get; private set; }

    internal List<Component> Components => components;

    /// <summary>The root of a template: nothing in it wakes until it is switched on.</summary>
    public static SceneObject Inactive(string name) => new(name, null, isUi: false, active: false);

    /// <summary>The root of a UI template.</summary>
    public static SceneObject InactiveUi(string name) => new(name, null, isUi: true, active: false);

    /// <summary>Makes a child at a local position.</summary>
    public SceneObject Child(string name, Vector3 position = default)
    {
        var child = new SceneObject(name, Transform);
        if (child.Transform is not UiTransform)
            child.Transform.LocalPosition = position;

        return child;
    }

    /// <summary>Makes a child with a UI transform, also under an object that has none.</summary>
    public SceneObject UiChild(string name) => new(name, Transform, isUi: true, active: true);

    /// <summary>Adds a component. On an active object it wakes before this call returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.FollowObject();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public void SetActive(bool active)
    {
        if (IsDestroyed || IsActiveSelf == active)
            return;

        IsActiveSelf = active;
        FollowParent();
    }

    /// <summary>Moves the object to the top of the scene and keeps it, with its children, through scene loads.</summary>
    public void SurviveSceneLoads()
    {
        Transform.SetParent(null, keepWorldPose: true);
        SurvivesSceneLoads = true;
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(DestroyNow);

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    internal void FollowParent()
    {
        // The whole tree changes first, so that a waking component already finds its neighbours active.
        List<Component> affected = [];
        Propagate(Transform.Parent?.SceneObject.IsActive ?? true, affected);
        foreach (var component in affected)
            component.FollowObject();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.DestroyNow();

        IsDestroyed = true;
        Transform.Detach();
    }

    private void Propagate(bool parentActive, List<Component> affected)
    {
        if (IsActive == (parentActive && IsActiveSelf))
            return;

        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (var child in Transform.Children)
            child.SceneObject.Propagate(IsActive, affected);
    }
}
