namespace Cordon.Tests;

internal static partial class Fresh
{
    /// <summary>Starts the whole game on a new install. The body begins before the first frame.</summary>
    /// <param name="services">The text of a services file.</param>
    public static void Start(Action<Player> body, string? services = null)
    {
        using var install = new Install { Services = services };
        install.Start(body);
    }

    /// <inheritdoc cref="Start(Action{Player}, string?)"/>
    public static void Start<T>(T argument, Action<Player, T> body, string? services = null)
    {
        using var install = new Install { Services = services };
        install.Start(argument, body);
    }
}
