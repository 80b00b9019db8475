namespace Cordon.Tools;

/// <summary>The trials in which the <see cref="Robot"/> plays whole days of a new game.</summary>
internal static class PlayTrials
{
    private const int FramesPerLook = 200;
    private const int TimedFrames = 20_000;

    public static void Hitches(Trial trial)
    {
        var player = trial.Start(drawn: true);
        trial.Boot(player);
        new HitchWatch(trial).Follow(player);
        new Robot(player).PlayDays(1);
    }

    /// <summary>The day that the campaign's last day is measured against, in turns with it in a process of its own.</summary>
    public static void Day12(Trial trial)
    {
        var player = trial.Start(drawn: false).EnterGame();
        var robot = new Robot(player);
        robot.PlayDays(12 - player.Day);
        TimeFrom(player, robot);
    }

    public static void Campaign(Trial trial)
    {
        var player = trial.Start(drawn: false).EnterGame();
        var robot = new Robot(player);
        PlayUntil(20);
        ReportSizes();
        PlayUntil(100);
        ReportSizes();
        TimeFrom(player, robot);

        void PlayUntil(int day) => robot.PlayDays(day - player.Day);

        void ReportSizes()
        {
            Application.DataFolder.Flush();
            Trial.Report($"day{player.Day}_live_mb", Trial.LiveMegabytes);
            Trial.Report($"day{player.Day}_resident_mb", Trial.ResidentMegabytes);
            Trial.Report($"day{player.Day}_logs_mb", trial.LogMegabytes);
        }
    }

    /// <summary>A look every few seconds and at each notable moment brings all that is ever drawn into the driver's memory.</summary>
    public static void Memory(Trial trial)
    {
        var player = trial.Start(drawn: true);
        trial.Boot(player);
        Trial.Report("at_home_mb", Trial.ResidentMegabytes);
        var robot = new Robot(player);
        robot.Noted += _ => trial.Draw();
        player.Stepped += () =>
        {
            if (Time.Frame % FramesPerLook == 0)
                trial.Draw();
        };

        robot.PlayDays(10);
        Trial.Report("resident_mb", Trial.ResidentMegabytes);
        Trial.Report("live_mb", Trial.LiveMegabytes);
    }

    /// <summary>
    /// Times so many frames from the start of the day on, more than any one day has, and reports their mean: the main
    /// thread's processor time over all of them, the rare frames that spawn or save included. Together with another trial,
    /// both time the same number in turns, and so over the same stretch of time.
    /// </summary>
    private static void TimeFrom(Player player, Robot robot)
    {
        var turns = Turns.Begin(player);
        int day = player.Day;
        List<double> frames = new(TimedFrames);
        double start = 0;
        player.Stepping += Begin;
        player.Stepped += End;
        while (frames.Count < TimedFrames)
            robot.PlayDays(1);

        player.Stepping -= Begin;
        player.Stepped -= End;
        Trial.Report($"day{day}_frame_us", frames.Average() * 1000);
        Trial.Report($"day{day}_median_frame_us", frames.Median() * 1000);
        turns?.GoOn(() => robot.PlayDays(1));

        void Begin() => start = ThreadClock.Milliseconds;

        void End()
        {
            if (frames.Count < TimedFrames)
                frames.Add(ThreadClock.Milliseconds - start);
        }
    }
}
