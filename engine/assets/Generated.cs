namespace Cordon.Engine;

/// <summary>
/// A mesh, picture or sound that code makes once. Making starts on another thread as soon as the asset is declared,
/// except in a headless run, and whoever needs it before it is ready waits for it.
/// </summary>
public sealed class Generated<T> where T : class
{
    private Lazy<T>? value;

    /// <param name="make">Runs on any thread, so it must touch neither the scene nor <see cref="Chance"/>.</param>
    public Generated(Func<T> make)
    {
        value = new Lazy<T>(make);
        if (!Application.IsHeadless)
            Workshop.Add(() => _ = value?.Value);
    }

    public Generated(T ready)
    {
        value = new Lazy<T>(ready);
    }

    public bool IsReady => value?.IsValueCreated ?? true;

    public T Value => (value ?? throw new InvalidOperationException($"The {typeof(T).Name} has been released.")).Value;

    /// <summary>Lets go of the value, once all who need it have a copy of their own.</summary>
    public void Release() => value = null;

    /// <summary>Marks a step on the way to other assets, which are declared along with it and need it only to be made.</summary>
    public Generated<T> AsScaffolding()
    {
        Workshop.Scaffolding.Enqueue(Release);
        return this;
    }
}
