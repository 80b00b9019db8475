namespace Cordon.Tools;

/// <summary>The trials of the start: a bare window, the program itself on the real clock, and the boot's own waits.</summary>
internal static class LaunchTrials
{
    public static void Bare(Trial trial)
    {
        using var window = new BareWindow(new WindowOptions());
        window.Draw();
        Trial.Report("first_frame_s", Trial.SecondsSinceLaunch);
        Trial.Report("main_thread_s", ThreadClock.Milliseconds / 1000);
    }

    /// <summary>Offline, which changes nothing before the first frame, so that no public time server is asked.</summary>
    public static void Launch(Trial trial) => RunProgram(trial, ["--offline"], static () =>
    {
        Trial.Report("first_frame_s", Trial.SecondsSinceLaunch);
        Trial.Report("main_thread_s", ThreadClock.Milliseconds / 1000);
        Application.Quit();
    });

    public static void Boot(Trial trial)
    {
        using var timeServer = new LoopbackTimeServer(WallClock.Calendar);
        string services = Path.Combine(trial.Folder.FullName, "services.json");
#pragma warning disable RS0030 // The file is the program's input, and lies outside its data folder.
        File.WriteAllText(services, $$"""{ "timeServer": "{{timeServer.Address}}" }""");
#pragma warning restore RS0030

        var loading = new LoadingWatch();
        RunProgram(trial, ["--services", services], () =>
        {
            if (!loading.IsOverAt(WallClock.Seconds))
                return;

            Trial.Report("loading_s", loading.Seconds);
            Trial.Report("longest_frame_s", loading.LongestFrame);
            Trial.Report("processor_s", Environment.CpuUsage.TotalTime.TotalSeconds);
            Application.Quit();
        });
    }

    /// <summary>The boot of a machine that is never late: its fixed waits, in seconds and in frames, and the stand-ins' delays.</summary>
    public static void Waits(Trial trial)
    {
        trial.Start(drawn: false);
        var loading = new LoadingWatch();
        do
            Application.Step(1f / Application.TargetFrameRate);
        while (!loading.IsOverAt(Time.Real));

        Trial.Report("loading_s", loading.Seconds);
    }

    private static void RunProgram(Trial trial, string[] options, Action frameEnded)
    {
        string data = Path.Combine(trial.Folder.FullName, "data");
        if (Terminal.Run(GameCommand.Create(frameEnded), ["--data-dir", data, .. options]) != 0)
            throw new Refusal("The game did not run.");
    }
}
