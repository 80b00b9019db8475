namespace Cordon.Tools;

/// <summary>The trials in which the <see cref="Robot"/> plays whole days of a new game.</summary>
internal static class PlayTrials
{
    private const int FramesPerLook = 200;

    public static void Hitches(Trial trial)
    {
        var player = trial.Start(drawn: true);
        trial.Boot(player);
        new HitchWatch(trial).Follow(player);
        new Robot(player).PlayDays(1);
    }

    public static void Campaign(Trial trial)
    {
        var player = trial.Start(drawn: false).EnterGame();
        var robot = new Robot(player);
        PlayUntil(12);
        TimeDay(player, robot);
        PlayUntil(20);
        ReportSizes();
        PlayUntil(100);
        ReportSizes();
        TimeDay(player, robot);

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

    /// <summary>The mean also shows the rare frames that spawn or save.</summary>
    private static void TimeDay(Player player, Robot robot)
    {
        int day = player.Day;
        List<double> frames = [];
        double start = 0;
        player.Stepping += Begin;
        player.Stepped += End;
        robot.PlayDays(1);
        player.Stepping -= Begin;
        player.Stepped -= End;
        Trial.Report($"day{day}_frame_us", frames.Median() * 1000);
        Trial.Report($"day{day}_mean_frame_us", frames.Average() * 1000);

        void Begin() => start = ThreadClock.Milliseconds;

        void End() => frames.Add(ThreadClock.Milliseconds - start);
    }
}
