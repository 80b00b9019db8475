namespace Cordon.Tools;

/// <summary>
/// Finds the frames that cost the main thread most. Stepping and describing a frame count in full. Drawing counts with what
/// it takes beyond the drawings before and after it, which leaves uploads and shaders and takes out the view's steady cost.
/// </summary>
internal sealed class HitchWatch
{
    /// <summary>Whatever comes into view between two drawings makes its hitch in the later one.</summary>
    private const int FramesPerDrawing = 10;
    private const int Listed = 5;

    private readonly FrameDescription description = new();
    private readonly List<Frame> frames = [];
    private readonly List<(int Frame, double Milliseconds)> drawings = [];
    private double start;

    public HitchWatch(Trial trial, Player player)
    {
        player.Stepping += () => start = ThreadClock.Milliseconds;
        player.Stepped += () =>
        {
            description.Refill(liveShadows: false);
            frames.Add(new Frame(Time.Real, ThreadClock.Milliseconds - start));
            if (frames.Count % FramesPerDrawing != 1)
                return;

            start = ThreadClock.Milliseconds;
            trial.Draw();
            drawings.Add((frames.Count - 1, ThreadClock.Milliseconds - start));
        };
    }

    /// <summary>Reports the worst frame, and the worst few with their moments.</summary>
    public void Report()
    {
        for (int index = 1; index < drawings.Count - 1; index++)
        {
            double steady = Math.Max(drawings[index - 1].Milliseconds, drawings[index + 1].Milliseconds);
            var (frame, milliseconds) = drawings[index];
            frames[frame] = frames[frame] with { Drawing = Math.Max(0, milliseconds - steady) };
        }

        Trial.Report("worst_ms", frames.Max(frame => frame.Cost));
        foreach (var frame in frames.OrderByDescending(frame => frame.Cost).Take(Listed))
            Trial.Report($"{(frame.Drawing > frame.Work ? "drawing" : "work")}_at_{frame.Moment:F2}s_ms", frame.Cost);
    }

    private readonly record struct Frame(double Moment, double Work, double Drawing = 0)
    {
        public double Cost => Work + Drawing;
    }
}
