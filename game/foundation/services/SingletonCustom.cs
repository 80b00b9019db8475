namespace Cordon.Game;

/// <summary>The game's scene singleton: found or made on first use, and rid of its duplicates.</summary>
public abstract class SingletonCustom<T> : Component where T : SingletonCustom<T>
{
    private static T? instance;
    private static bool applicationIsQuitting;

    public bool destroyOnLoad;

    /// <summary>The one instance. It is null once the application quits, which only quit handlers have to expect.</summary>
    public static T Instance
    {
        get
        {
            if (applicationIsQuitting)
                return null!;
            if (!instance.IsAlive())
                instance = Scenes.Find<T>() ?? Create();
            return instance;
        }
    }

    private static string LogPrefix => $"[SingletonCustom<{typeof(T).FullName}>]";

    /// <summary>Runs once, on the component that becomes the instance.</summary>
    protected virtual void Init()
    {
    }

    protected override void OnWake()
    {
        if (instance.IsAlive() && instance != this)
        {
            instance.LogWarning($"{LogPrefix} Duplicate detected, destroying {SceneObject.Name}");
            SceneObject.Destroy();
            return;
        }

        instance = (T)this;
        if (!destroyOnLoad)
            SceneObject.SurviveSceneLoads();
        Init();
    }

    protected override void OnQuit() => applicationIsQuitting = true;

    private static T Create()
    {
        var made = new SceneObject(typeof(T).Name).Add(Activator.CreateInstance<T>());
        made.Log($"{LogPrefix} Auto-created instance: {made.SceneObject.Name}");
        return made;
    }
}
