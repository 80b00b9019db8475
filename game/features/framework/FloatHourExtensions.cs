namespace Cordon.Game;

/// <summary>Turns configured hours into the seconds that are counted down.</summary>
public static class FloatHourExtensions
{
    public static int ToSeconds(this float hours) => (int)(hours * 3600f);
}
