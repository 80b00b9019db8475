namespace Cordon.Game;

/// <summary>Where the game's debug messages go. It drops them: this is the one place to make them visible.</summary>
public static class Bug
{
    public static void Log(string message, string color = "")
    {
    }

    public static void Report(string reporter, string message)
    {
    }
}
