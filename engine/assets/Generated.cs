namespace Cordon.Engine;

/// <summary>
/// A mesh, picture or sound that code makes once. Making starts on another thread as soon as the asset is declared,
/// except in a headless run, and whoever needs it before it is ready waits for it.
/// </summary>
public sealed class Generated<T> where T : class
{
    private readonly Lazy<T> value;

    /// <param name="make">Runs on any thread, so it must touch neither the scene nor <see cref="Chance"/>.</param>
    public Generated(Func<T> make)
    {
        value = new Lazy<T>(make);
        if (!Application.IsHeadless)
            Workshop.Add(() => _ = value.Value);
    }

    public Generated(T ready)
    {
        value = new Lazy<T>(ready);
    }

    public bool IsReady => value.IsValueCreated;

    public T Value => value.Value;
}
