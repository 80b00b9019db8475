namespace Cordon.Tools;

/// <summary>Times a boot from its first frame until the loading screen has uncovered the home view, less the splash ad.</summary>
internal sealed class LoadingWatch
{
    private const int FramesBetweenLooks = 10;

    private LoadingScreen? screen;
    private double? lastFrame;

    public double Seconds { get; private set; }

    public double LongestFrame { get; private set; }

    /// <summary>Call it after each frame. It closes the ad as soon as that can be done.</summary>
    public bool IsOverAt(double now)
    {
        double frame = now - lastFrame ?? 0;
        lastFrame = now;
        LongestFrame = Math.Max(LongestFrame, frame);
        if (!Application.IsPaused)
            Seconds += frame;
        else if (Time.Frame % FramesBetweenLooks == 0)
            CloseAd();

        screen ??= Scenes.Find<LoadingScreen>()!;
        return !screen.SceneObject.IsActive && Player.Open<HomeView>() != null;
    }

    private static void CloseAd()
    {
        var close = Scenes.FindAll<Button>().Find(button => button.SceneObject.Name == Player.CloseAd);
        if (close != null && Pointers.ReachOf(close.SceneObject) is { } point)
        {
            Input.QueuePress(point);
            Input.QueueRelease(point);
        }
    }
}
