namespace Cordon.Engine;

/// <summary>The scenes that the content offers, and the objects that exist now.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action<SceneObject>> Builders = [];
    private static readonly Queue<SceneLoad> Loads = new();

    public static string ActiveName { get; private set; } = "";

    public static IEnumerable<string> Names => Builders.Keys;

    /// <summary>Whether a scene is on its way, to take the present one's place.</summary>
    public static bool IsLoading => Loads.Count > 0;

    internal static List<Transform> Roots { get; } = [];

    /// <summary>Offers a scene. <paramref name="build"/> puts its objects under an inactive root.</summary>
    public static void Register(string name, Action<SceneObject> build) => Builders[name] = build;

    /// <summary>Builds a scene's objects under an inactive root, where none of them wakes.</summary>
    public static SceneObject Build(string name)
    {
        var root = SceneObject.Inactive(name);
        Builders[name](root);
        return root;
    }

    /// <summary>Replaces the scene before this call returns. For hosts; the game loads in the background.</summary>
    public static void LoadNow(string name)
    {
        using var context = MainThread.Enter();
        Activate(name, Build(name));
    }

    /// <summary>Builds a scene in a coming frame, and puts it in the present one's place once that is allowed.</summary>
    public static SceneLoad LoadInBackground(string name)
    {
        if (!Builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene named {name}.");

        var load = new SceneLoad(name);
        Loads.Enqueue(load);
        return load;
    }

    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>Every component of that type on an active object.</summary>
    public static List<T> FindAll<T>() where T : class =>
        [.. Roots.Where(root => root.SceneObject.IsActive).SelectMany(root => root.SceneObject.FindAllInChildren<T>())];

    internal static void Broadcast(Action<Component> tell)
    {
        foreach (var component in FindAll<Component>())
            Guard.Run(component, tell);
    }

    internal static void AdvanceLoads()
    {
        if (!Loads.TryPeek(out var load))
            return;

        try
        {
            if (load.Root == null)
            {
                load.Root = Build(load.Name);
            }
            else if (load.AllowActivation)
            {
                Activate(load.Name, load.Root);
                Loads.Dequeue().IsDone = true;
            }
        }
        catch (Exception exception)
        {
            Loads.Dequeue();
            Log.Exception(exception);
        }
    }

    private static void Activate(string name, SceneObject root)
    {
        foreach (var old in Roots.ConvertAll(transform => transform.SceneObject))
        {
            if (old != root && !old.SurvivesSceneLoads)
                old.DestroyNow();
        }

        ActiveName = name;
        root.SetActive(true);
    }
}
