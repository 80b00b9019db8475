/*
 * Plays the built game in a real window on a virtual display and watches it from outside, through
 * its sightings, its pictures, its output and the files it leaves. One group of tests covers
 * input, pausing, settings and walking. The other gives the game pipes, full or closed outputs and
 * a vanishing display, none of which may hold it up. A game is usually ended by Terminate, whose
 * result of 0 means a proper quit; the files are examined after that, when nothing more is written
 * to them.
 */
namespace Cordon.Tests;

public sealed class WindowTests : IDisposable
{
    private const int Shading = 80;

    /// <summary>
    /// With --debug this is the last line the game prints, so finding it at the end shows that the
    /// log was written out to its end.
    /// </summary>
    private const string QuitLine = "Warning: Preferences flushed on quit.";

    private readonly VirtualDisplay display = new();

    // Offline, so that no ad pauses the game or covers it.
    private readonly Install install = new() { Offline = true };

    public void Dispose()
    {
        display.Dispose();
        install.Dispose();
    }

    [Fact]
    public void The_window_loses_no_tap_pauses_when_minimised_and_quits_quietly_on_a_signal()
    {
        using var game = new GameProcess(install, display);
        // Input is sent only once frames are being drawn, as earlier clicks might find no window.
        game.Reaches("its first frames", seen => seen.Frame > 1);

        // The same point comes twice in a row, so a tap that was dropped or merged with its
        // neighbour would show. Only the last point is at 9 710, so its "Ended" marks the end of
        // the series.
        Vector2[] points = [new(3, 4), new(1270, 5), new(3, 4), new(3, 4), new(9, 710)];
        display.Click(points);
        game.Reaches("the last click", seen => seen.Events.Contains("Ended 9 710"));
        display.Tap("Escape");
        var clicks = points.SelectMany(point => new[] { $"Began {point.X} {point.Y}", $"Ended {point.X} {point.Y}" });
        // The five clicks make ten events and the key two more, and all twelve must come in this
        // order with none besides.
        Assert.Equal([.. clicks, "Down Escape", "Up Escape"], game.Reaches("the key", seen => seen.Events.Contains("Up Escape")).Events);

        display.SetMinimised(true);
        var paused = game.Reaches("the pause", seen => seen.IsPaused);
        // Frames go on during the pause while the game's time stands still, so the test waits for
        // further frames and compares the times.
        Assert.Equal(paused.GameTime, game.Reaches("more frames", seen => seen.Frame > paused.Frame + 1).GameTime);
        display.SetMinimised(false);
        game.Reaches("the end of the pause", seen => seen.GameTime > paused.GameTime);

        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Output.Concat(game.Errors));
        Assert.False(File.Exists(install.PathOf("errors.log")));
    }

    [Fact]
    public void Pipes_where_the_game_writes_hold_up_neither_the_window_nor_its_quit()
    {
        // Opening a pipe that has no reader can block for good, so the game must not open these
        // names as it would a file. The temporary names are included because saving the
        // preferences and the player data must not hang either.
        string[] logs = ["errors.log", "analytics.jsonl"];
        foreach (string file in logs.Append("prefs.json.tmp").Append("playerData.json.tmp"))
            OddFiles.MakePipe(install.PathOf(file));

        // Kept aside, each with a line in errors.log.
        File.WriteAllText(install.PathOf("prefs.json"), "damaged");
        File.WriteAllText(install.PathOf("playerData.json"), "damaged");

        using var game = new GameProcess(install, display);
        game.Offers("Start");

        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Output);
        // Each log that cannot be written is reported once on standard error, with its path, so
        // there are two lines and no more.
        Assert.Equal(logs.Length, game.Errors.Count);
        Assert.All(logs, log => Assert.Single(game.Errors, line => line.Contains(install.PathOf(log))));
    }

    /// <summary>
    /// The debug log goes into a pipe that is not emptied. Once it is full a plain write would
    /// block, yet the game must reach the lesson and still quit with 0.
    /// </summary>
    [Fact]
    public void A_terminal_that_nobody_reads_holds_up_neither_the_game_nor_its_quit()
    {
        using var game = new GameProcess(install, display, new Surroundings { IsOutputUnread = true }, "--debug");
        PlayTheFirstLesson(game);

        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The rows are an output that fails every write and one that is closed. Giving it up must be
    /// silent, so standard error stays empty.
    /// </summary>
    [Theory]
    [InlineData(">/dev/full")]
    [InlineData(">&-")]
    public void A_terminal_that_cannot_be_written_is_given_up_and_the_game_plays_on(string redirection)
    {
        using var game = new GameProcess(install, display, new Surroundings { Redirections = redirection }, "--debug");
        PlayTheFirstLesson(game);

        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_output_set_not_to_wait_loses_only_the_lines_that_find_it_full()
    {
        var surroundings = new Surroundings { IsOutputUnread = true, IsOutputNonBlocking = true };
        using var game = new GameProcess(install, display, surroundings, "--debug");
        // By then the loading's log has filled the pipe.
        game.Offers("Start");
        // Emptying the pipe makes room again. Lines lost while it was full are gone, but later
        // ones must get through, down to the last.
        game.ReadOutput();
        PlayTheFirstLesson(game);

        Assert.Equal(0, game.Terminate());
        Assert.Equal(QuitLine, game.Output.Last());
    }

    [Fact]
    public void The_log_s_last_lines_reach_a_slow_reader_at_the_quit()
    {
        using var game = new GameProcess(install, display, new Surroundings { IsOutputUnread = true }, "--debug");
        PlayTheFirstLesson(game);
        // The signal comes before any reading, so the game has to quit with its output still
        // waiting, and must give a reader that is slow but alive the time to take it.
        game.SignalToEnd();
        // A page of the pipe at a time, each longer after the quit than the game takes to end if it waits for no reader.
        game.ReadOutput(pause: TimeSpan.FromMilliseconds(50));

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(QuitLine, game.Output.Last());
    }

    [Fact]
    public void The_log_sent_to_one_file_with_all_else_keeps_every_line_whole_and_in_its_place()
    {
        OddFiles.MakePipe(install.PathOf("errors.log"));
        File.WriteAllText(install.PathOf("prefs.json"), "damaged");
        string file = Path.GetTempFileName();
        string notice = $"Nothing is written to {install.PathOf("errors.log")}, as it is not a regular file.";

        // The shell runs the game, which it gets as "$0" and "$@", between two lines of its own
        // and sends everything to one file. A writer that did not append would overwrite BEFORE or
        // be overwritten by AFTER, which also carries the exit code.
        var surroundings = new Surroundings { Script = $"{{ echo BEFORE; \"$0\" \"$@\"; echo \"AFTER $?\"; }} >{file} 2>&1" };
        using (var game = new GameProcess(install, display, surroundings, "--debug"))
        {
            // The probe reports into the file too, among the other writers.
            game.WaitUntil(() => File.ReadAllText(file).Contains("\"Start\":", StringComparison.Ordinal), "the home view");
            game.SignalToEnd();
            Assert.Equal(0, game.WaitForExit());
        }

        string[] lines = File.ReadAllLines(file);
        File.Delete(file);
        Assert.Equal("BEFORE", lines[0]);
        // Nothing may follow the quit line but the shell's own, so the game has written its whole
        // log before it ends.
        Assert.Equal([QuitLine, "AFTER 0"], lines[^2..]);
        Assert.Contains(notice, lines);
        Assert.Contains(lines, line => line.StartsWith("Error: prefs.json is damaged and was kept aside: ", StringComparison.Ordinal));
        // The probe's lines are parsed again, as one that was cut or mixed with another writer's
        // would not read as a sighting.
        Assert.All(lines.Where(line => line.StartsWith(Probe.Prefix, StringComparison.Ordinal)), line => Sighting.Read(line[Probe.Prefix.Length..]));
    }

    /// <summary>
    /// With a pipe for one log, a folder in place of the other and a full standard error, there is
    /// nowhere left to report the damaged preferences. They must still be kept aside and replaced
    /// by new ones that hold the user's data.
    /// </summary>
    [Fact]
    public void A_standard_error_that_nobody_reads_holds_up_neither_the_game_nor_its_saves()
    {
        OddFiles.MakePipe(install.PathOf("errors.log"));
        Directory.CreateDirectory(install.PathOf("analytics.jsonl"));
        File.WriteAllText(install.PathOf("prefs.json"), "damaged");

        using var game = new GameProcess(install, display, new Surroundings { IsErrorFull = true });
        game.Offers("Start");

        Assert.Equal(0, game.Terminate());
        Assert.Single(Directory.GetFiles(install.Folder, "prefs.json.damaged-*"));
        Assert.NotNull(Json.Parse(File.ReadAllText(install.PathOf("prefs.json")))["strings"]?["UserDataKey"]);
    }

    [Fact]
    public void A_display_that_goes_away_ends_the_game_with_a_standard_error_that_nobody_reads()
    {
        using var game = new GameProcess(install, display, new Surroundings { IsErrorFull = true });
        game.Reaches("its first frames", seen => seen.Frame > 1);
        display.Stop();

        // Losing the display is not a proper quit, so the code is 1 and not 0, but the folder must
        // be free afterwards.
        Assert.Equal(1, game.WaitForExit());
        new FolderClaim(install.Folder).Dispose();
    }

    [Fact]
    public void A_player_changes_a_setting_starts_the_game_and_walks_into_a_wall()
    {
        using var game = new GameProcess(install, display);
        // The button's area is kept for later: it must be mostly amber on the home view and hardly
        // at all once the post is shown, which tells the two views apart.
        var startButton = Rect.Around(game.Offers("Start"), new Vector2(220, 40));
        var home = game.Shows("the home view", picture => picture.ShareOf(Theme.Amber, startButton, Shading) > 0.5);

        display.Click(game.Offers("Settings"));
        var musicCard = Rect.Around(game.Offers("Music"), new Vector2(400, 50));
        game.Shows("the settings", picture => picture.ChangeFrom(home, musicCard) > 0.3);
        display.Click(musicCard.Center);
        display.Click(game.Offers("Close"));

        display.Click(game.Offers("Start"));
        foreach (string lesson in new[] { "Welcome to your post", "Look around" })
        {
            game.Reaches(lesson, seen => seen.Texts.Contains(lesson));
            game.Plays(1);
            display.Tap("Return");
            // Waiting for the title to go keeps the next key press from landing on the same
            // lesson.
            game.Reaches("the end of the lesson", seen => !seen.Texts.Contains(lesson));
        }

        game.Plays(0.5);
        var post = game.Shows("the post", picture => picture.ShareOf(Theme.Amber, startButton, Shading) < 0.1);

        // The key is not released, so the player goes on pushing against the wall during the
        // checks below.
        display.Send("keydown s");
        game.Reaches("the first steps", seen => seen.Eye.Z < StationLayout.PlayerStart.Z - 0.1f);
        float stop = game.Plays(1.5).Eye.Z;
        // The player may come to rest up to 0.9 in front of the wall but not behind it.
        Assert.InRange(stop, StationLayout.BackWall, StationLayout.BackWall + 0.9f);
        var wall = game.Shows("the view from the wall", picture => picture.ChangeFrom(post, Picture.Whole) > 0.2);
        // After another second of pushing, the place may differ by no more than 0.01, so the
        // player neither creeps through nor bounces.
        Assert.Equal(stop, game.Plays(1).Eye.Z, 0.01);
        game.Shows("the same view after pushing on", picture => picture.ChangeFrom(wall, Picture.Whole) < 0.1);

        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Output.Concat(game.Errors));
        Assert.False(File.Exists(install.PathOf("errors.log")));
        // Reads the preference back from the install's folder, which shows that the click on the
        // music card was saved and not only drawn.
        install.Engine(static rig => Assert.Contains("\"EnableMusic\":false", Preferences.GetString("AudioSettings")));
    }

    /// <summary>
    /// Starts the game from the home view with the Return key and waits for the first lesson's
    /// title. With --debug this makes the game log more than its loading does, which the tests of
    /// blocked outputs rely on.
    /// </summary>
    private void PlayTheFirstLesson(GameProcess game)
    {
        const string Lesson = "Welcome to your post";
        game.Offers("Start");
        game.Plays(0.5);
        display.Tap("Return");
        game.Reaches(Lesson, seen => seen.Texts.Contains(Lesson));
    }
}
