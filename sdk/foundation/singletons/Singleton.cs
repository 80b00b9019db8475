namespace Cordon.Sdk;

/// <summary>Base of a scene component that exists once: it is looked up or created on first use, and a second one goes.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool applicationIsQuitting;

    /// <summary>The one instance. It is null only after the application has torn it down for good.</summary>
    public static T Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Error("applicationIsQuitting");
                return null!;
            }

            lock (_lock)
            {
                if (!_instance.IsAlive())
                    _instance = Scenes.Find<T>();

                return _instance ?? Create();
            }
        }
    }

    /// <summary>Runs once on an instance that <see cref="Instance"/> had to create, after it woke.</summary>
    protected virtual void OnCreated()
    {
    }

    protected override void OnWake()
    {
        if (_instance.IsAlive() && _instance != this)
            SceneObject.Destroy();
        else
            _instance = (T)this;
    }

    protected override void OnDestroyed()
    {
        if (!_instance.IsAlive() || !_instance.SceneObject.HideFlags.HasFlag(HideFlags.DontSave))
            return;

        Log.Warning($"[Singleton] Instance '{typeof(T)}' destroyed on application quit.");
        applicationIsQuitting = true;
    }

    private static T Create()
    {
        var host = new SceneObject();
        var created = _instance = host.Add<T>();
        host.Name = typeof(T).ToString();
        created.OnCreated();
        host.SurviveSceneLoads();
        return created;
    }
}
