using System.Reflection;
using System.Runtime.CompilerServices;

namespace Cordon.Desktop;

/// <summary>Compiles the game's methods on other threads during the boot, so that no frame waits for a method's first call.</summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static Task work = Task.CompletedTask;

    public static bool IsDone => work.IsCompleted;

    /// <summary>It runs none of the code, not even a static constructor.</summary>
    public static void Start() => work = Task.WhenAll(
        CompileAssembliesOf(typeof(Application), typeof(GameWindow), typeof(GameContent)),
        CompileAssembliesOf(typeof(Device), typeof(SDKInitializer), typeof(GameManager)));

    private static Task CompileAssembliesOf(params Type[] examples) => Task.Factory.StartNew(
        () =>
        {
            foreach (var type in examples.SelectMany(example => example.Assembly.GetTypes()))
                Compile(type);
        },
        CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static void Compile(Type type)
    {
        foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
        {
            if (!method.ContainsGenericParameters && method.GetMethodBody() != null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
