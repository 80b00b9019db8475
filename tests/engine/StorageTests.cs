namespace Cordon.Tests;

public sealed class StorageTests : IDisposable
{
    private const string Awkward = "\"quoted\"\n\\ \u2028 ü 😀";

    private readonly Install install = new();

    public void Dispose() => install.Dispose();

    [Fact]
    public void Preferences_of_each_kind_survive_a_restart()
    {
        install.Engine(static rig =>
        {
            Preferences.SetInt("int", int.MinValue);
            Preferences.SetFloat("whole", 3);
            Preferences.SetFloat("tiny", 1.1e-30f);
            Preferences.SetFloat("endless", float.NegativeInfinity);
            Preferences.SetInt(Awkward, 1);
            Preferences.SetString(Awkward, Awkward);
            Preferences.SetInt("gone", 1);
            Preferences.DeleteKey("gone");
        });

        install.Engine(static rig =>
        {
            Assert.Equal(int.MinValue, Preferences.GetInt("int"));
            Assert.Equal([3, 1.1e-30f, float.NegativeInfinity], new[] { "whole", "tiny", "endless" }.Select(key => Preferences.GetFloat(key)));
            Assert.Equal((Awkward, 8), (Preferences.GetString(Awkward), Preferences.GetInt(Awkward, 8)));
            Assert.False(Preferences.HasKey("gone"));
        });
    }

    [Fact]
    public void A_change_reaches_the_disk_without_being_asked_to() => install.Engine(install.PathOf("prefs.json"), static (rig, path) =>
    {
        Preferences.SetInt("money", 5);
        rig.Wait(0.6);

        Assert.Equal("""{"ints":{"money":5},"floats":{},"strings":{}}""", File.ReadAllText(path));
    });

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"ints":{"money":2""")]
    [InlineData("""{"ints":{"money":2,"money":5},"floats":{},"strings":{}}""")]
    [InlineData("""{"ints":{"money":2},"floats":{},"strings":{},"ints":{}}""")]
    public void A_damaged_save_is_kept_aside_and_the_last_good_one_is_used(string damaged)
    {
        install.Engine(static rig => Preferences.SetInt("money", 1));
        install.Engine(static rig => Preferences.SetInt("money", 2));
        File.WriteAllText(install.PathOf("prefs.json"), damaged);

        install.Engine(static rig => Preferences.SetInt("money", Preferences.GetInt("money") + 10));
        install.Engine(static rig => Assert.Equal(11, Preferences.GetInt("money")));
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(install.Folder, "prefs.json.damaged-*"))));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("endless")]
    [InlineData("oversized")]
    public async Task A_save_that_is_no_regular_file_of_a_bounded_size_is_kept_aside_unread(string kind)
    {
        install.Engine(static rig => Preferences.SetInt("money", 1));
        install.Engine(static rig => Preferences.SetInt("money", 2));
        string path = install.PathOf("prefs.json");
        File.Delete(path);
        if (kind == "pipe")
            OddFiles.MakePipe(path);
        else if (kind == "endless")
            OddFiles.MakeEndless(path);
        else
            OddFiles.MakeOversized(path, """{"ints":{"money":2},"floats":{},"strings":{}}""");

        long allocated = GC.GetTotalAllocatedBytes();
        var start = Task.Run(() => install.Engine(static rig => Assert.Equal(1, Preferences.GetInt("money"))), TestContext.Current.CancellationToken);

        // Only a start that waits on the file for good takes this long.
        await start.WaitAsync(TimeSpan.FromMinutes(2), TestContext.Current.CancellationToken);
        Assert.InRange(GC.GetTotalAllocatedBytes() - allocated, 0, 4L * RegularFile.MostBytes);
        Assert.Single(Directory.GetFileSystemEntries(install.Folder, "prefs.json.damaged-*"));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("full")]
    [InlineData("link")]
    public async Task Whatever_lies_at_the_temporary_name_the_save_is_made_anew_there(string kind)
    {
        install.Engine(static rig => Preferences.SetInt("money", 1));
        string temporary = install.PathOf("prefs.json.tmp");
        string elsewhere = install.PathOf("elsewhere");
        File.WriteAllText(elsewhere, "kept");
        if (kind == "pipe")
            OddFiles.MakePipe(temporary);
        else
            File.CreateSymbolicLink(temporary, kind == "full" ? "/dev/full" : elsewhere);

        var save = Task.Run(() => install.Engine(static rig => Preferences.SetInt("money", 2)), TestContext.Current.CancellationToken);

        // Only a save that waits on the pipe for good takes this long.
        await save.WaitAsync(TimeSpan.FromMinutes(2), TestContext.Current.CancellationToken);
        install.Engine(static rig => Assert.Equal(2, Preferences.GetInt("money")));
        Assert.Equal((null, "kept"), (new FileInfo(install.PathOf("prefs.json")).LinkTarget, File.ReadAllText(elsewhere)));
    }

    [Theory]
    [InlineData("""{"ints":{"money":2},"strings":{}}""")]
    [InlineData("""{"floats":{},"ints":{"money":2}}""")]
    [InlineData("""{"ints":{"money":2}}""")]
    public void A_missing_section_reads_as_empty(string file)
    {
        File.WriteAllText(install.PathOf("prefs.json"), file);

        install.Engine(static rig => Preferences.SetInt("money", Preferences.GetInt("money") + 10));
        install.Engine(static rig => Assert.Equal(12, Preferences.GetInt("money")));
        Assert.Empty(Directory.GetFiles(install.Folder, "*.damaged-*"));
    }

    [Fact]
    public void A_write_that_fails_half_way_leaves_the_save_whole_and_is_made_up_for_at_the_quit()
    {
        Fresh.Call(static (string path) =>
        {
            var folder = new FillingFolder(path);
            Application.Start(new StartOptions(folder, TimeProvider.System));
            Preferences.SetInt("money", 1);
            Preferences.Save();
            folder.Flush();

            folder.IsFull = true;
            Preferences.SetInt("money", 2);
            Preferences.Save();
            Assert.Contains("\"money\":1", new SaveFile("prefs.json").Load(static text => text));

            folder.IsFull = false;
            Application.Quit();
        }, install.Folder);

        install.Engine(static rig => Assert.Equal(2, Preferences.GetInt("money")));
        Assert.Contains("The disk is full", File.ReadAllText(install.PathOf("errors.log")));
    }

    [Fact]
    public void A_log_file_stays_bounded_and_keeps_its_latest_lines()
    {
        install.Engine(static rig =>
        {
            var log = new LogFile("events.log", maxBytes: 100);
            for (int line = 1; line <= 200; line++)
                log.Append($"line {line}");
        });

        Assert.InRange(new DirectoryInfo(install.Folder).GetFiles("events.log*").Sum(file => file.Length), 100, 220);
        Assert.Equal("line 200", File.ReadLines(install.PathOf("events.log")).Last());
    }

    private sealed class FillingFolder(string path) : DataFolder(path, writesInBackground: true)
    {
        public bool IsFull { get; set; }

        protected internal override void Write(string name, string text)
        {
            base.Write(name, IsFull ? text[..(text.Length / 2)] : text);
            if (IsFull)
                throw new IOException("The disk is full.");
        }
    }
}
