/*
 * Writes both kinds of message through Log.Info while logging is enabled, so only the colour tells
 * an error apart.
 */
namespace Cordon.Sdk;

public partial class GameAnalyticsV2
{
    public static void QuellorLog(string? message)
    {
        if (Log.Enabled)
            Log.Info($"<color=cyan>QuellorLog</color> {message}");
    }

    public static void QuellorLogError(string? message)
    {
        if (Log.Enabled)
            Log.Info($"<color=red>QuellorLog</color> {message}");
    }
}
