namespace Cordon.Engine;

/// <summary>A piece of behaviour on a scene object. The engine calls the handlers that it overrides.</summary>
public abstract partial class Component
{
    private static int lastId;

    private SceneObject? owner;
    private bool destroying;

    public int InstanceId { get; } = Interlocked.Increment(ref lastId);

    public SceneObject SceneObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public Transform Transform => SceneObject.Transform;

    /// <summary>A disabled component still wakes and runs routines, but neither starts nor updates.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowObject();
        }
    } = true;

    /// <summary>True while the component is enabled on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsAwake { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>Removes the component from its object at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(DestroyNow);

    /// <summary>Runs once, when the component is first on an active object.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Runs before each frame that is really drawn: the place for work that only changes the look.</summary>
    protected internal virtual void OnBeforeDraw() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs once at destruction, if the component ever woke.</summary>
    protected virtual void OnDestroyed() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuit() { }

    internal void AttachTo(SceneObject sceneObject) =>
        owner = owner == null ? sceneObject : throw new InvalidOperationException($"{GetType().Name} is already on {owner}.");

    internal void FollowObject()
    {
        if (owner == null || IsDestroyed)
            return;

        if (!owner.IsActive)
            StopAllRoutines();
        else if (!IsAwake)
        {
            IsAwake = true;
            Guard.Run(this, static component => component.OnWake());
        }

        if (IsRunning == (Enabled && owner.IsActive))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Lifecycle.Add(this);
            Guard.Run(this, static component => component.OnEnable());
        }
        else
        {
            Lifecycle.Remove(this);
            Guard.Run(this, static component => component.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (IsStarted || !IsRunning)
            return;

        IsStarted = true;
        Guard.Run(this, static component => component.OnStart());
    }

    internal void DestroyNow()
    {
        if (destroying)
            return;

        destroying = true;
        Enabled = false;
        if (IsAwake)
            Guard.Run(this, static component => component.OnDestroyed());

        StopAllRoutines();
        IsDestroyed = true;
        owner?.Components.Remove(this);
    }
}
