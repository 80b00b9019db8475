namespace Cordon.Platform;

/// <summary>One call that went into Java.</summary>
public sealed record JavaCall(string ClassName, string Method, object?[] Arguments);

/// <summary>The way into the Java side of the app. It answers on every platform, so that a bridge never has to ask.</summary>
public static partial class Android
{
    /// <summary>The engine's player class, whose static field <c>currentActivity</c> holds the activity.</summary>
    public const string PlayerClass = "com.quellor.qirel.player.QirelPlayer";

    /// <summary>Raised for every call. A constructor counts as the method <c>&lt;init&gt;</c>.</summary>
    public static event Action<JavaCall>? Called;

    public static JavaObject CurrentActivity => Class(PlayerClass).Get<JavaObject>("currentActivity");

    /// <exception cref="JavaException">The app package has no such class.</exception>
    public static JavaObject Class(string name) => (Device.Settings.missingJavaClasses.Contains(name) ? null : Find(name))
        ?? throw new JavaException($"The class {name} was not found.");

    /// <inheritdoc cref="Class"/>
    public static JavaObject New(string className, params object?[] arguments)
    {
        var made = Class(className);
        Announce(new JavaCall(className, "<init>", arguments));
        return made;
    }

    /// <summary>Runs the action a moment later, also while the game is paused.</summary>
    public static void RunOnUiThread(Action action) => MainThread.After(0, action);

    internal static void Announce(JavaCall call) => Called?.Invoke(call);
}
