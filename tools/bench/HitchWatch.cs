namespace Cordon.Tools;

/// <summary>
/// Reports each frame that costs the main thread notably much, under its moment, which is the same in every run. Stepping and
/// describing a frame count in full. Drawing counts with what it takes more than drawing the same again: uploads and shaders.
/// </summary>
internal sealed class HitchWatch(Trial trial)
{
    public const double NotableMilliseconds = 6;

    /// <summary>Whatever comes into view between two drawings makes its hitch in the later one.</summary>
    private const int FramesPerDrawing = 10;

    private readonly FrameDescription description = new();
    private double start;

    public void Follow(Player player)
    {
        player.Stepping += () => start = ThreadClock.Milliseconds;
        player.Stepped += EndFrame;
    }

    private void EndFrame()
    {
        description.Refill(liveShadows: false);
        double cost = ThreadClock.Milliseconds - start;
        if (Time.Frame % FramesPerDrawing == 0)
        {
            double first = TimeDrawing(), second = TimeDrawing();
            cost += Math.Max(0, first - second);
        }

        if (cost > NotableMilliseconds)
            Trial.Report($"at_{Time.Real:F2}s_ms", cost);
    }

    private double TimeDrawing()
    {
        double before = ThreadClock.Milliseconds;
        trial.Draw();
        return ThreadClock.Milliseconds - before;
    }
}
