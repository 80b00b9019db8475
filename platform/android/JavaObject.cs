namespace Cordon.Platform;

/// <summary>A handle of a Java object, or of a class with its static members. Disposing releases it.</summary>
public sealed class JavaObject(string className) : IDisposable
{
    private readonly Dictionary<string, Func<object?[], object?>> methods = [];
    private readonly Dictionary<string, object?> fields = [];
    private bool released;

    public string ClassName { get; } = className;

    /// <summary>Takes any method. One that should give an object gives another of its kind, and any other the default.</summary>
    internal bool TakesAnyCall { get; init; }

    public void Call(string method, params object?[] arguments) => Call<object>(method, arguments);

    /// <exception cref="JavaException">There is no such method.</exception>
    public T Call<T>(string method, params object?[] arguments)
    {
        var body = Member(methods, method, optional: TakesAnyCall);
        Android.Announce(new JavaCall(ClassName, method, arguments));
        if (body != null)
            return (T)body(arguments)!;

        return typeof(T) == typeof(JavaObject) ? (T)(object)new JavaObject(ClassName) { TakesAnyCall = true } : default!;
    }

    /// <exception cref="JavaException">There is no such field.</exception>
    public T Get<T>(string field) => (T)Member(fields, field, optional: false)!;

    public void Dispose() => released = true;

    public override string ToString() => ClassName;

    internal JavaObject WithMethod(string name, Func<object?[], object?>? body = null)
    {
        methods[name] = body ?? (static _ => null);
        return this;
    }

    internal JavaObject WithField(string name, object? value)
    {
        fields[name] = value;
        return this;
    }

    private T? Member<T>(Dictionary<string, T> members, string name, bool optional)
    {
        if (released)
            throw new JavaException($"The handle of {ClassName} was released.");

        return members.TryGetValue(name, out var member) || optional ? member : throw new JavaException($"{ClassName} has no {name}.");
    }
}
