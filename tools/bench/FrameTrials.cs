namespace Cordon.Tools;

/// <summary>The trials of a single frame, in a station with every room full and somebody at the checkpoint.</summary>
internal static class FrameTrials
{
    private const int WarmUpFrames = 20;
    private const int ViewFrames = 120;
    private const int StepFrames = 30_000;
    private const double InspectionSeconds = 60;

    public static void Views(Trial trial)
    {
        var player = EnterFullStation(trial, drawn: true);
        StandClose(player.Take(ItemName.TemperatureDetector));
        TimeView("thermometer", trial, player);
        StandClose(player.WalkToPost().Take(ItemName.Xray));
        TimeView("scanner", trial, player);
        player.VisitRoom(0);
        TimeView("room", trial, player);
    }

    public static void Step(Trial trial)
    {
        var player = EnterFullStation(trial, drawn: false);
        Trial.Report("step_ms", Samples.MedianMilliseconds(StepFrames, () => player.Step()));
    }

    /// <summary>Each tool gets its share of the time. Only frames count, since the robot's own thinking lies between them.</summary>
    public static void Inspection(Trial trial)
    {
        var player = EnterFullStation(trial, drawn: true);
        long bytes = 0, before = 0, firstFrame = Time.Frame;
        player.Stepping += () => before = GC.GetTotalAllocatedBytes(precise: true);
        player.Stepped += () =>
        {
            trial.Draw();
            bytes += GC.GetTotalAllocatedBytes(precise: true) - before;
        };

        ItemName[] tools = [ItemName.Xray, ItemName.TemperatureDetector, ItemName.Syringe];
        double start = Time.Game;
        foreach (var (index, tool) in tools.Index())
            player.Take(tool).AimAtCheckpoint().Idle(start + InspectionSeconds * (index + 1) / tools.Length - Time.Game);

        Trial.Report("bytes_per_frame", (double)bytes / (Time.Frame - firstFrame));
    }

    /// <summary>
    /// Times the view on the real clock, as a player sees it, and in the mean processor time of all threads against a window
    /// that draws nothing, frame by frame in turn, so that whatever else the machine does weighs on both alike.
    /// </summary>
    private static void TimeView(string view, Trial trial, Player player)
    {
        Samples.MedianMilliseconds(WarmUpFrames, Frame);
        double mainThread = ThreadClock.Milliseconds;
        Trial.Report($"{view}_ms", Samples.MedianMilliseconds(ViewFrames, Frame));
        Trial.Report($"{view}_main_thread_ms", (ThreadClock.Milliseconds - mainThread) / ViewFrames);

        List<double> frames = [], bare = [];
        for (int frame = 0; frame < ViewFrames; frame++)
        {
            frames.Add(Samples.ProcessorMilliseconds(Frame));
            bare.Add(Samples.ProcessorMilliseconds(trial.DrawNothing));
        }

        Trial.Report($"{view}_processor_ms", frames.Average());
        Trial.Report($"{view}_bare_processor_ms", bare.Average());
        if (Application.IsPaused)
            throw new PlayerException("An ad covered the view.");

        void Frame()
        {
            player.Step();
            trial.Draw();
        }
    }

    /// <summary>Walks up to a metre from the person at the checkpoint.</summary>
    private static void StandClose(Player player)
    {
        var person = StationLayout.Checkpoint;
        player.WalkTo(person, () => Vector3.Distance(player.Eye.Position with { Y = person.Y }, person) < 1.1f).AimAtCheckpoint().Idle(1);
    }

    private static Player EnterFullStation(Trial trial, bool drawn)
    {
        var player = trial.Start(drawn);
        SaveFullStation();
        trial.Boot(player);
        return player.EnterGame().CallNext().WalkToPost();
    }

    private static void SaveFullStation()
    {
        int[] rooms = [.. Enumerable.Range(0, HumanDataManager.RoomCount)];
        var inventory = new UserData
        {
            currentLevel = 1,
            quarantinePurchased = [.. rooms.Select(room => new QuarantineData { iD = room, purchased = true })],
        };
        var steps = Enum.GetValues<TutorialName>().Select(name => new TutorialData { tutorialName = name, finishTutorialStep = true });
        var guests = rooms.ToDictionary(HumanDataManager.KeyOf, _ => Enumerable.Range(0, HumanDataManager.RoomSize).Select(Guest));
        Preferences.SetString(UserInventories.USER_DATA_KEY, FieldJson.Write(inventory));
        Preferences.SetString(TutorialManager.TUTORIAL_KEY, Json.Write(steps));
        new SaveFile(HumanDataManager.FileName).Write(Json.Write(guests));
    }

    private static HumanData Guest(int slot) =>
        new(new HumanInfo(HumanGender.Male, $"Guest {slot}"), HumanAllDatas.Instance.AllStatuses[HumanStatusType.Safe][0]) { humanType = slot };
}
