namespace Cordon.Sdk;

/// <summary>Base of a configuration asset that exists once: loaded by its type's name, or created empty when missing.</summary>
public abstract class SingletonScriptableObject<T> : ConfigAsset where T : SingletonScriptableObject<T>, new()
{
    private static T? cachedInstance;

    public static T Instance
    {
        get
        {
            cachedInstance ??= Assets.Find<T>(ResourcePath);
            if (cachedInstance == null)
            {
                cachedInstance = new T();
                cachedInstance.OnCreate();
            }

            return cachedInstance;
        }
    }

    protected static string FileName => typeof(T).Name;

    protected static string ResourcePath => FileName;

    /// <summary>Runs once on the empty asset that stands in for a missing one.</summary>
    protected virtual void OnCreate() =>
        GameAnalyticsV2.QuellorLogError($"SingletonScriptableObject Runtime: Created instance of {FileName}");
}
