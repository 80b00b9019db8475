namespace Cordon.Engine;

/// <summary>Runs a handler so that its exception is logged and ends that handler alone.</summary>
public static class Guard
{
    public static void Run(Action? handler) => Run(handler, static action => action?.Invoke());

    public static void Run<T>(T argument, Action<T> handler)
    {
        try
        {
            handler(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
