namespace Cordon.Platform;

/// <summary>The layer above the game where the networks put their ads. The content draws what stands here.</summary>
public static class AdStage
{
    private static readonly Vector2 SmallestArea = new(1280, 720);
    private static readonly List<AdCard> Standing = [];

    public static event Action<AdCard>? Added;

    public static event Action<AdCard>? Removed;

    public static IReadOnlyList<AdCard> Cards => Standing;

    /// <summary>The ad that holds the application paused, if any.</summary>
    public static AdCard? FullScreen => Standing.Find(static card => card.IsFullScreen);

    /// <summary>Pixels to one unit of an ad's size and position.</summary>
    public static float Density => Math.Min(Screen.Width / SmallestArea.X, Screen.Height / SmallestArea.Y);

    internal static AdCard Add(AdCard card)
    {
        Standing.Add(card);
        Guard.Run(() => Added?.Invoke(card));
        return card;
    }

    internal static void Remove(ref AdCard? held)
    {
        var card = held;
        held = null;
        if (card != null && Standing.Remove(card))
            Guard.Run(() => Removed?.Invoke(card));
    }
}
