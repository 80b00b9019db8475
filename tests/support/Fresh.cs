using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Cordon.Tests;

/// <summary>
/// Runs a test's body in a load context of its own, where all static state is new. Only the framework's and the test
/// libraries' types are shared with it, so a body must be a static lambda, and gets what it needs as its argument.
/// </summary>
internal static partial class Fresh
{
    /// <summary>Runs the body on a started engine with an empty scene and an empty data folder.</summary>
    public static void Engine(Action<Rig> body)
    {
        using var install = new Install();
        install.Engine(body);
    }

    /// <inheritdoc cref="Engine(Action{Rig})"/>
    public static void Engine<T>(T argument, Action<Rig, T> body)
    {
        using var install = new Install();
        install.Engine(argument, body);
    }

    /// <summary>
    /// Calls <paramref name="entry"/>, a static method or lambda, in a new context. Static lambdas and enumeration values
    /// among the arguments, also inside an object array, are swapped for their twins in that context.
    /// </summary>
    public static object? Call(Delegate entry, params object?[] arguments)
    {
        var context = new Context();
        try
        {
            return context.Twin(entry).DynamicInvoke(context.Carry(arguments));
        }
        catch (TargetInvocationException wrapped)
        {
            ExceptionDispatchInfo.Throw(wrapped.GetBaseInvocationCause());
            throw;
        }
        finally
        {
            context.Unload();
        }
    }

    private static Exception GetBaseInvocationCause(this Exception exception) =>
        exception is TargetInvocationException { InnerException: { } cause } ? cause.GetBaseInvocationCause() : exception;

    private sealed class Context() : AssemblyLoadContext(isCollectible: true)
    {
        public object?[] Carry(object?[] values) => Array.ConvertAll(values, value => value switch
        {
            Delegate body => Twin(body),
            Enum member => Enum.ToObject(Twin(member.GetType()), Convert.ToInt64(member)),
            object?[] nested when nested.GetType() == typeof(object[]) => Carry(nested),
            _ => value,
        });

        public Delegate Twin(Delegate body)
        {
            var owner = Twin(body.Method.DeclaringType!);
            if (!body.Method.IsStatic && owner.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Length > 0)
                throw new ArgumentException("The body must be a static lambda.");

            var method = (MethodInfo)owner.Module.ResolveMethod(body.Method.MetadataToken)!;
            return method.CreateDelegate(Twin(body.GetType()), method.IsStatic ? null : Activator.CreateInstance(owner, nonPublic: true));
        }

        // The serializer comes along because its caches would keep every context alive.
        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith("cordon", StringComparison.OrdinalIgnoreCase) || name.Name == "Newtonsoft.Json"
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;

        private Type Twin(Type type) => Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, null, throwOnError: true)!;
    }
}
