/*
 * Runs the game's command through Terminal.Run and returns its exit code.
 */
namespace Cordon.Desktop;

internal static class Program
{
    private static int Main(string[] arguments) => Terminal.Run(GameCommand.Create(), arguments);
}
