/*
 * Starts the game under conditions that it must turn down, and checks that it ends with exit code
 * 2 and one line that gives the reason. Whole launches go through AssertRefused, while the many
 * faulty services files are given to ServicesFile.Read in the test's own process, which spares a
 * launch for each. Several tests then look into the install's folder, because a refusal must come
 * before anything is written there. Two tests show the other side: displays that are good enough
 * start the game, and a folder is free again after its owner was killed.
 */
namespace Cordon.Tests;

public sealed class RefusalTests : IDisposable
{
    /// <summary>
    /// The test runner builds the class anew for each case, so each row of a theory has its own
    /// display and its own folder, and what one case leaves behind cannot spoil the check for an
    /// empty folder in the next.
    /// </summary>
    private readonly VirtualDisplay display = new();
    private readonly Install install = new();

    public void Dispose()
    {
        // The tests hold their games in using declarations, so those are disposed of before the
        // display and the folder go.
        display.Dispose();
        install.Dispose();
    }

    [Theory]
    [InlineData("--frobnicate", "--frobnicate")]
    [InlineData("--size 1280", "size")]
    [InlineData("--size 10x10", "size")]
    [InlineData("--services /no/such/file.json", "cannot be read")]
    [InlineData("--services /dev/null", "cannot be read")]
    [InlineData("--data-dir /dev/null/cordon", "cannot be written")]
    [InlineData("--data-dir /proc", "cannot be written")]
    public void A_wrong_command_line_is_refused(string arguments, string reason)
    {
        // The split makes "--size 1280" two arguments, as a shell would, so no argument in the
        // rows may itself contain a space.
        AssertRefused(reason, display, arguments.Split(' '));
        // A refused start leaves nothing in the install's folder, neither a log nor preferences.
        Assert.Empty(Directory.GetFileSystemEntries(install.Folder));
    }

    /// <summary>
    /// The rows are three ways to lose the message: a device that is always full, a closed standard
    /// error, and, for null, a pipe without room. The exit code is then the only sign of the
    /// refusal, so it must still be 2, and the game must not hang on the write.
    /// </summary>
    [Theory]
    [InlineData("2>/dev/full")]
    [InlineData("2>&-")]
    [InlineData(null)]
    public void A_refusal_that_cannot_be_printed_ends_as_one_that_can(string? redirection)
    {
        // A regular file given as the data folder is what causes the refusal here.
        string file = install.PathOf("file");
        File.WriteAllText(file, "");
        // Without a redirection, into a full pipe that nobody reads.
        var surroundings = new Surroundings { Redirections = redirection, IsErrorFull = redirection == null };
        using var game = new GameProcess(install, display, surroundings, "--data-dir", file);

        Assert.Equal(2, game.WaitForExit());
        // The file is still the only entry, so the game has put nothing beside it, not even a log
        // of the message that it could not print.
        Assert.Equal([file], Directory.GetFileSystemEntries(install.Folder));
    }

    /// <summary>
    /// Each row pairs a file's text with the whole sentence expected, so a change to any wording
    /// must be made here too. Some rows hold an invisible character itself and others its JSON
    /// escape, as both must be refused once the text is decoded. In the raw strings "\\\\" is JSON
    /// for two backslashes, so those addresses begin with backslashes in place of slashes.
    /// </summary>
    [Fact]
    public void A_wrong_services_file_is_refused_in_one_sentence_that_names_the_member_and_what_it_must_be()
    {
        const string Member = "The services file's member ";
        const string Time = Member + "\"timeServer\" must be a text of the form host:port.";
        const string Url = Member + "\"serverUrl\" must be an https address, or an http address on loopback.";
        (string Text, string Sentence)[] files =
        [
            ("", "The services file is not JSON."),
            ("{\n  \"country\": \"US\",\n  \"android\": tru }", "The services file is not JSON at line 3, position 16."),
            ("[1]", "The services file must hold a JSON object."),
            ("{ \"timeServer\": 123 }", Member + "\"timeServer\" must be a text of the form host:port."),
            ("{ \"timeServer\": \"a:b:c\" }", Member + "\"timeServer\" must be a text of the form host:port."),
            ("{ \"timeServer\": \" 127.0.0.1:9\" }", Member + "\"timeServer\" must be a text of the form host:port."),
            ("{ \"timeServer\": \"127.0.0.1: 9\" }", Member + "\"timeServer\" must be a text of the form host:port."),
            ("{ \"timeServer\": \"127.0.0.1:+9\" }", Member + "\"timeServer\" must be a text of the form host:port."),
            ("{ \"timeServer\": \"127.0.0.1:9 \" }", Member + "\"timeServer\" must be a text of the form host:port."),
            ("{ \"timeServer\": \"\\u200e127.0.0.1:9\" }", Time),
            ("{ \"timeServer\": \"127.0.0.1\u200B:9\" }", Time),
            ("{ \"timeServer\": \"loc\u200Dalhost:9\" }", Time),
            ("{ \"timeServer\": \"\u00AD127.0.0.1\" }", Time),
            ("{ \"timeServer\": \"pool.ntp.org\uFEFF:123\" }", Time),
            ("{ \"timeServer\": \"b\u00FCcher.example:123\" }", Time),
            ("{ \"serverUrl\": \"https://\\u200e127.0.0.1:9\" }", Url),
            ("{ \"serverUrl\": \"http://loc\u200Ealhost:9\" }", Url),
            ("{ \"serverUrl\": \"https://\u200Bexample.com\" }", Url),
            ("{ \"serverUrl\": \"https://example.com\u200D/v3\" }", Url),
            ("{ \"serverUrl\": \"https://u:p@\u00ADexample.com\" }", Url),
            ("{ \"serverUrl\": \"https://\uFEFFexample.com:443\" }", Url),
            ("{ \"serverUrl\": \"https://b\u00FCcher.example\" }", Url),
            ("{ \"serverUrl\": \"http://[::1]\u200E:9\" }", Url),
            ("""{ "serverUrl": "https:\\\\exa\u200bmple.com/" }""", Url),
            ("""{ "serverUrl": "HTTPS:\\\\exa\u200bmple.com/" }""", Url),
            ("""{ "serverUrl": "https:\\\\b\u00fccher.example/" }""", Url),
            ("""{ "serverUrl": "https:/\\exa\u200bmple.com/" }""", Url),
            ("""{ "serverUrl": "https:\\/exa\u200bmple.com/" }""", Url),
            ("""{ "serverUrl": "http:\\\\loc\u200ealhost:9/" }""", Url),
            ("{ \"country\": 5 }", Member + "\"country\" must be a text."),
            ("{ \"android\": \"yes\" }", Member + "\"android\" must be true or false."),
            ("{\n\n  \"server\": { \"latency\": \"2\" } }", Member + "\"server.latency\" must be a number of 0 or more."),
            ("{ \"server\": { \"outcome\": \"Nope\" } }", Member + "\"server.outcome\" must be one of Success, Failure, Silence."),
            ("{ \"server\": 5 }", Member + "\"server\" must be an object with a known outcome and no negative time."),
            ("{ \"server\": null }", Member + "\"server\" must be an object with a known outcome and no negative time."),
            ("{ \"cloudCheck\": { \"latency\": -1 } }", Member + "\"cloudCheck.latency\" must be a number of 0 or more."),
            ("{ \"store\": { \"downloadSeconds\": -0.5 } }", Member + "\"store.downloadSeconds\" must be a number of 0 or more."),
            ("{ \"ads\": { \"bidSeconds\": -1 } }", Member + "\"ads.bidSeconds\" must be a number of 0 or more."),
            ("{ \"ads\": { \"direct\": { \"revenue\": -1 } } }", Member + "\"ads.direct.revenue\" must be a number of 0 or more."),
            ("{ \"ads\": { \"direct\": null } }", Member + "\"ads.direct\" must be an object."),
            (
                "{ \"ads\": { \"mediation\": { \"failToLoad\": null } } }",
                Member + "\"ads.mediation.failToLoad\" must be a list of the names Banner, Mrec, NativeOverlay, Interstitial, AppOpen, Rewarded."
            ),
            (
                "{ \"ads\": 5 }",
                Member + "\"ads\" must be an object with both networks and their lists, and no negative time or revenue."
            ),
            ("{ \"remoteConfig\": [] }", Member + "\"remoteConfig\" must be an object."),
            ("{ \"missingJavaClasses\": \"a\" }", Member + "\"missingJavaClasses\" must be a list of texts."),
            (
                "{ \"ads\": { \"mediation\": { \"failToLoad\": [\"x\"] } } }",
                Member + "\"ads.mediation.failToLoad\" must be a list of the names Banner, Mrec, NativeOverlay, Interstitial, AppOpen, Rewarded."
            ),
            ("{ \"frob\": 1 }", "The services file has no member \"frob\"."),
        ];
        string path = install.PathOf("services.json");
        Assert.All(files, file =>
        {
            File.WriteAllText(path, file.Text);
            // A file that is accepted and one that fails with another kind of exception both give
            // null here, so either fails the comparison; only a Refusal with exactly this sentence
            // passes.
            Assert.Equal(file.Sentence, (Record.Exception(() => ServicesFile.Read(path)) as Refusal)?.Message);
        });

        // An international name is written in its ASCII form.
        File.WriteAllText(
            path, """{ "timeServer": "xn--bcher-kva.example:123", "serverUrl": "https://u:p@xn--bcher-kva.example:8443/v3" }""");
        // The address comes back as it was written, with its user part, port and path, so the
        // check does not rewrite what it accepts. The two below show the same for an IPv6 loopback
        // address and for a scheme in capitals.
        Assert.Equal("https://u:p@xn--bcher-kva.example:8443/v3", ServicesFile.Read(path).serverUrl);
        File.WriteAllText(path, """{ "serverUrl": "http://[::1]:9" }""");
        Assert.Equal("http://[::1]:9", ServicesFile.Read(path).serverUrl);
        File.WriteAllText(path, """{ "serverUrl": "HTTPS://example.com/v3" }""");
        Assert.Equal("HTTPS://example.com/v3", ServicesFile.Read(path).serverUrl);
    }

    /// <summary>
    /// Opening a pipe without a writer would block, and reading an endless file would not finish,
    /// so the game must judge the file before it reads it. A game that tried would hang here and
    /// not reach its exit code.
    /// </summary>
    [Fact]
    public void A_services_file_that_is_no_regular_file_of_a_bounded_size_is_refused_unread()
    {
        string pipe = install.PathOf("services.pipe");
        string endless = install.PathOf("services.endless");
        string oversized = install.PathOf("services.json");
        OddFiles.MakePipe(pipe);
        OddFiles.MakeEndless(endless);
        OddFiles.MakeOversized(oversized, "{}");

        // One sentence serves all three kinds and names the path, so the player sees which file
        // was meant.
        foreach (string path in new[] { pipe, endless, oversized })
            AssertRefused($"The services file '{path}' cannot be read.", display, "--services", path);
    }

    [Fact]
    public void Without_a_display_not_even_the_data_folder_is_made()
    {
        // The class's own display exists but is not handed over, so this game has none. The data
        // folder is named as "new" inside the install's folder, so the empty listing below shows
        // that it was not made.
        AssertRefused("display", on: null, "--data-dir", install.PathOf("new"));
        Assert.Empty(Directory.GetFileSystemEntries(install.Folder));
    }

    [Theory]
    [InlineData("2.1")]
    [InlineData("3.2")]
    public void An_OpenGL_older_than_3_3_is_refused_by_its_version_before_the_data_folder_is_made(string version)
    {
        // Mesa reports the version given in this variable, so the test needs no old driver. The
        // same text must come back in the refusal: "2.1" gives "The display's OpenGL is version
        // 2.1, and the game needs 3.3."
        var surroundings = new Surroundings { Environment = { ["MESA_GL_VERSION_OVERRIDE"] = version } };
        AssertRefused(
            $"The display's OpenGL is version {version}, and the game needs 3.3.", display, surroundings, "--data-dir", install.PathOf("new"));
        Assert.Empty(Directory.GetFileSystemEntries(install.Folder));
    }

    /// <summary>
    /// The first three rows end without a usable core context and share one sentence. In the last
    /// the context claims 3.3 but its shading language is set to 130, so the refusal must name that
    /// instead, written as 1.30.
    /// </summary>
    [Theory]
    [InlineData("LIBGL_ALWAYS_INDIRECT=1", false, "The display cannot make an OpenGL 3.3 core context, which the game needs.")]
    [InlineData("LIBGL_ALWAYS_INDIRECT=1", true, "The display cannot make an OpenGL 3.3 core context, which the game needs.")]
    [InlineData("MESA_GLSL_VERSION_OVERRIDE=120", false, "The display cannot make an OpenGL 3.3 core context, which the game needs.")]
    [InlineData(
        "MESA_GL_VERSION_OVERRIDE=3.3 MESA_GLSL_VERSION_OVERRIDE=130", false,
        "The display's OpenGL shading language is version 1.30, and the game needs 3.30.")]
    public void A_display_that_cannot_build_the_games_shaders_is_refused_by_what_it_lacks_before_the_data_folder_is_made(
        string environment, bool indirect, string sentence)
    {
        // A row that asks for it gets a server of its own made for indirect rendering; the others
        // use the class's display. A using declaration accepts null, so those rows have nothing to
        // dispose of.
        using var server = indirect ? new VirtualDisplay(indirect: true) : null;
        AssertRefused(sentence, server ?? display, With(environment), "--data-dir", install.PathOf("new"));
        Assert.Empty(Directory.GetFileSystemEntries(install.Folder));
    }

    /// <summary>
    /// The counterpart of the refusals above: the check must not turn away a display that suffices,
    /// such as one whose version text carries the suffix COMPAT.
    /// </summary>
    [Theory]
    [InlineData("MESA_GL_VERSION_OVERRIDE=3.3")]
    [InlineData("MESA_GL_VERSION_OVERRIDE=3.3COMPAT")]
    [InlineData("MESA_GL_VERSION_OVERRIDE=3.3 MESA_GLSL_VERSION_OVERRIDE=330")]
    public void A_display_that_draws_the_game_is_not_refused(string environment)
    {
        using var game = new GameProcess(install, display, With(environment));
        // Offering the start button proves more than a running process, as the game has come
        // through its checks to the home view.
        game.Offers("Start");

        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_data_folder_is_refused_while_it_is_in_use_and_free_again_after_a_kill()
    {
        using var first = new GameProcess(install, display);
        // Without this wait the second game could get to the folder first, and the wrong one of
        // the two would be refused.
        first.WaitUntil(() => display.Window != null, "the window");
        // No arguments are given, so the second game takes the same install's folder as the first.
        AssertRefused("in use", display);

        first.Kill();
        // The kill leaves the game no chance to tidy up, so the claim must not outlive its
        // process. Claiming the folder here shows that it is free, and disposing gives it back at
        // once.
        new FolderClaim(install.Folder).Dispose();
    }

    /// <summary>Surroundings whose environment is given as NAME=VALUE pairs between spaces.</summary>
    private static Surroundings With(string environment) =>
        new() { Environment = environment.Split(' ').Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]) };

    /// <summary>
    /// For the usual case of a game whose surroundings need no change.
    /// </summary>
    private void AssertRefused(string reason, VirtualDisplay? on, params string[] arguments) =>
        AssertRefused(reason, on, new Surroundings(), arguments);

    /// <summary>
    /// Checks the whole contract of a refusal: exit code 2, exactly one line on standard error that
    /// contains the reason, and an empty standard output. The reason may be a mere part of the
    /// line. A null display starts the game without one.
    /// </summary>
    private void AssertRefused(string reason, VirtualDisplay? on, Surroundings surroundings, params string[] arguments)
    {
        using var game = new GameProcess(install, on, surroundings, arguments);

        // Waiting for the exit comes first, as a line printed later would otherwise escape the two
        // checks below.
        Assert.Equal(2, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }
}
