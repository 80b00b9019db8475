/*
 * Tests the calls to the game server from the bytes on the wire to the identity that is stored in
 * the end. Some tests talk to a real socket on loopback and must wait in real time while they step
 * the engine; others use a simulated server that follows the stepped clock. A registration either
 * brings a player number from the server or ends in a local identity, and the SDK counts as ready
 * in both cases. The tests find out which by reading the log lines and the stored preferences.
 */
using Newtonsoft.Json.Linq;

namespace Cordon.Tests;

public sealed class ServerTests
{
    [Fact]
    public void Requests_reach_a_real_server_in_their_agreed_form() => Fresh.Engine(static rig =>
    {
        using var server =
            new LoopbackWebServer { Answer = LoopbackWebServer.Http(200, """{"playerId":57,"deviceId":"d","name":"Zoë"}""") };
        StandIns.Start($$"""{ "serverUrl": "{{server.Address}}" }""");
        int answers = 0;
        // Sends one request, waits for its callback and returns what the server received. The
        // checks that hold for all requests are here: both identifying headers are present, and a
        // content type is given exactly when there is a body.
        WebRequest Exchange(Action send)
        {
            // The counter is never reset, so the end of this exchange shows only as a rise above
            // its present value.
            int before = answers;
            send();
            AwaitInRealTime(rig, () => answers > before);
            Assert.True(server.Requests.TryDequeue(out var request));
            Assert.Contains($"pn: {Application.Identifier}", request.Headers);
            Assert.Contains("p: 1", request.Headers);
            Assert.Equal(request.Body != "", request.Headers.Contains("Content-Type: application/json"));
            return request;
        }

        void Sends(string line, string body, Action send)
        {
            var request = Exchange(send);
            // The body is parsed and written again, so only its content and the order of its
            // members count, not its spacing. An empty body cannot be parsed and is compared as it
            // is.
            Assert.Equal(($"{line} HTTP/1.1", body), (request.Line, request.Body == "" ? "" : Json.Write(Json.Parse(request.Body))));
        }

        // Must come first: the callback stores the 57 from the server's answer as the player
        // number, and the later requests carry it.
        var registration =
            Exchange(() => new ReportPlayerTask((_, id, _, _) => (QuellorPlayerPrefs.PlayerId, answers) = (id, 1)).Report(null));
        Assert.Equal("POST /v3/games/players HTTP/1.1", registration.Line);
        Assert.Equal(
            ["advertisingId", "name", "dModel", "dName", "dIdentifier", "dOs", "dCpuCount", "dMemory", "dLanguage", "afid"],
            JObject.Parse(registration.Body).Properties().Select(member => member.Name));
        // An unknown advertising id is sent as an explicit null, not left out, and the body is
        // indented.
        Assert.Contains("  \"advertisingId\": null,", registration.Body);

        // The slash and the question mark in the scope are escaped, so they cannot change the path
        // or begin the query.
        Sends(
            "GET /v3/games/leaderboards/4/scopes/a%2F..%3Fb/country?country=US&limit=10&aboveCount=1&playerId=57&belowCount=2&estimate=0&class=3",
            "",
            () => new FetchLeaderboardTask(4, null, _ => answers++).Fetch("a/..?b", 3, LeaderboardType.Country, "US", 10, 1, 2, 0));
        // The metadata is given as JSON text and must arrive as an object, not as a quoted string.
        Sends(
            "POST /v3/games/leaderboards/4/add",
            """{"class":3,"metadata":{"a":1},"score":9,"playerId":57}""",
            () => new LeaderboardAddScoreTask(4, null, () => answers++).AddScore(3, 9, """{"a":1}"""));
        // Unlike the registration, this request leaves out what is null: neither a class nor
        // metadata appears.
        Sends(
            "POST /v3/games/leaderboards/4/update",
            """{"playerId":57,"score":9}""",
            () => new LeaderboardUpdateScoreTask(4, null, () => answers++).UpdateScore(9, null, null));
        Sends(
            "GET /v3/games/leaderboards/4/scopes/periodically/info",
            "",
            () => new LeaderboardFetchPeriodicallyInfoTask(4, null, _ => answers++).FetchInfo());
        Sends("POST /v3/games/players/name", """{"playerId":57,"name":"Zoë"}""", () =>
            new RenamePlayerTask(null, () => answers++).Rename("Zoë"));
        Sends("POST /empty", "", () => RestClient.SendPostRequest("/empty", "", (_, _, _) => answers++));
        Sends(
            "GET /q?z=a%26b&loginToken=s3cret",
            "",
            () => RestClient.SendGetRequest("/q", [new("z", "a&b"), new("loginToken", "s3cret")], (_, _, _) => answers++));
        // The token does travel in the address, but the log must not show it.
        Assert.DoesNotContain(rig.Lines, line => line.Contains("s3cret"));
    });

    [Fact]
    public void Any_reply_but_a_readable_200_ends_in_the_local_identity() => Fresh.Engine(static rig =>
    {
        using var server = new LoopbackWebServer();
        StandIns.Start($$"""{ "serverUrl": "{{server.Address}}" }""");
        // Each body breaks one thing: no object, a missing member, a member of the wrong kind, a
        // number out of range or deep nesting. None may throw, and none may be accepted in part.
        string[] bodies =
        [
            "", "<html>", "null", "[]", "7", """{"playerId":1e99}""", """{"playerId":5}""", new string('[', 5000),
            .. new[] { "\"4247\"", "-7", "5.5", "99999999999" }.Select(static id =>
                $$"""{"playerId":{{id}},"deviceId":"d","name":"n"}"""),
            """{"playerId":5,"deviceId":"d","name":true}""", """{"playerId":5,"deviceId":7,"name":"n"}""",
            """{"playerId":5,"deviceId":"d","name":["n"]}""",
        ];
        // The 201 carries a perfectly good body and fails on its status alone.
        string[] answers =
        [
            LoopbackWebServer.Http(201, """{"playerId":5,"deviceId":"d","name":"n"}"""), LoopbackWebServer.Http(500, ""),
            "no HTTP at all",
            .. bodies.Select(body => LoopbackWebServer.Http(200, body)),
        ];
        HashSet<string?> localIds = [];
        foreach (string answer in answers)
        {
            server.Answer = answer;
            // Without this, the wait below would be satisfied by the line from the previous
            // answer.
            rig.Lines.Clear();
            GameServices.Instance.ReportNewPlayerToServer();
            AwaitInRealTime(rig, () => rig.Lines.Exists(line => line.StartsWith("success ", StringComparison.Ordinal)));
            // The answer stands on both sides so that a failure shows which one caused it.
            Assert.Equal((answer, "success Falsename "), (answer, rig.Lines.Find(line => line.StartsWith("success "))));
            localIds.Add(QuellorPlayerPrefs.PlayerIDLocal);
        }

        Assert.Equal((true, -1, Device.UniqueIdentifier), (GameServices.isReady, QuellorPlayerPrefs.PlayerId, QuellorPlayerPrefs.DeviceId));
        // All the failures share one local id of 36 characters, so it is made once and then kept.
        Assert.Equal(36, Assert.Single(localIds)!.Length);
    });

    [Fact]
    public void A_whole_reply_is_stored_with_a_null_text_as_none_and_a_long_text_cut() => Fresh.Engine(static rig =>
    {
        using var server = new LoopbackWebServer();
        StandIns.Start($$"""{ "serverUrl": "{{server.Address}}" }""");
        // The last name below is one character short of the limit and then has an emoji of two
        // UTF-16 units. Cutting at the limit would split that pair, so the whole emoji is dropped.
        string longest = new('n', ReportPlayerTask.LongestText);
        (string Body, int PlayerId, string DeviceId, string? Name)[] replies =
        [
            ("""{"playerId":57,"deviceId":"d","name":null}""", 57, "d", null),
            ("""{"playerId":58,"deviceId":null,"name":"n"}""", 58, "d", "n"),
            ($$"""{"playerId":0,"deviceId":"{{longest}}x","name":"{{new string('n', 900_000)}}"}""", 0, longest, longest),
            ($$"""{"playerId":1,"deviceId":"d","name":"{{longest[1..]}}😀"}""", 1, "d", longest[1..]),
        ];
        // The order matters: the second reply has a null device id and keeps the "d" that the
        // first one stored. A player number of 0 is accepted.
        foreach (var (body, playerId, deviceId, name) in replies)
        {
            server.Answer = LoopbackWebServer.Http(200, body);
            rig.Lines.Clear();
            GameServices.Instance.ReportNewPlayerToServer();
            AwaitInRealTime(rig, () => rig.Lines.Exists(line => line.StartsWith("OrvinInit QZV service ready", StringComparison.Ordinal)));
            Assert.Equal(
                (body, playerId, deviceId, name),
                (body, QuellorPlayerPrefs.PlayerId, QuellorPlayerPrefs.DeviceId, QuellorPlayerPrefs.PlayerName));
        }
    });

    [Fact]
    public void The_log_shows_neither_the_password_in_the_address_nor_what_the_server_means_for_the_terminal() =>
        Fresh.Engine(static rig =>
        {
            // Holds terminal escapes, a line break followed by a forged log prefix, and a control
            // character beyond ASCII.
            const string Name = "\u001B[31mred\u001B[2J\r\n[Rest client] forged\u009B";
            using var server = new LoopbackWebServer
            {
                Answer = LoopbackWebServer.Http(200, Json.Write(new { playerId = 57, deviceId = "d", name = Name })),
            };
            StandIns.Start(Json.Write(new { serverUrl = server.Address.Replace("http://", "http://admin:S3cret Pw@") }));
            GameServices.Instance.ReportNewPlayerToServer();
            AwaitInRealTime(rig, () => GameServices.Instance.IsInitialized);

            // The name is stored exactly as it was received; only the log writes it differently.
            Assert.Equal((57, Name), (QuellorPlayerPrefs.PlayerId, QuellorPlayerPrefs.PlayerName));
            Assert.Contains(rig.Lines, line => line.StartsWith("[Rest client] requesturl: http://***@127.0.0.1:"));
            Assert.Contains(@"success Truename \u001B[31mred\u001B[2J\r\n[Rest client] forged\u009B", rig.Lines);
            // An entry may hold several lines, so it is split first; otherwise its own line breaks
            // would count as control characters, and a forged line inside it would go unnoticed.
            Assert.All(rig.Lines.SelectMany(line => line.Split('\n')), line =>
            {
                Assert.DoesNotContain("S3cret", line);
                Assert.DoesNotContain(line, char.IsControl);
                Assert.False(line.StartsWith("[Rest client] forged"), line);
            });
        });

    [Fact]
    public void A_leaderboard_reply_with_a_member_of_the_wrong_kind_fails() => Fresh.Engine(static _ =>
    {
        // Values are not converted to fit: a number for a text, a text for a number and a fraction
        // for a whole score each spoil the whole reply.
        string[] bodies = ["{\"status\":7}", "{\"items\":[{\"playerId\":\"4247\"}]}", "{\"items\":[{\"score\":1.5}]}"];
        List<string> outcomes = [];
        foreach (string body in bodies.Append("""{"status":"ongoing","items":[{"playerId":4,"name":null,"score":9}]}"""))
        {
            // The finished request is handed over directly, so neither a server nor a wait is
            // needed.
            new FetchLeaderboardTask(1, outcomes.Add, reply => outcomes.Add($"{reply.items![0].score}"))
                .OnRequestFinished(200, "", body);
        }

        Assert.Equal([.. bodies.Select(_ => "The reply could not be read."), "9"], outcomes);
    });

    [Fact]
    public void A_slow_registration_counts_as_ready_after_three_seconds_and_is_still_taken() => Fresh.Engine(static rig =>
    {
        // The reply takes five seconds, longer than the three after which the SDK stops waiting.
        StandIns.Start("""{ "android": true, "server": { "latency": 5 } }""");
        GameServices.Instance.Initialize();
        rig.Wait(2.9);
        // A second report while the first is under way must not send another request; the single
        // log line below confirms it.
        GameServices.Instance.ReportNewPlayerToServer();
        Assert.False(GameServices.isReady);
        rig.Wait(0.3);
        // At 3.1 seconds or so the game may go on, but the server has not answered yet, which is
        // why there are two flags.
        Assert.Equal((true, false), (GameServices.isReady, GameServices.Instance.IsInitialized));

        rig.Wait(6);
        Assert.Single(rig.Lines, line => line.StartsWith("ReportPlayerTask 200"));
        // The late reply still counts, and its player number is passed on to the ad mediation.
        Assert.Equal($"{QuellorPlayerPrefs.PlayerId}", MediationNetwork.UserId);
        Assert.Equal(36, QuellorPlayerPrefs.AdvertisingId!.Length);

        LeaderboardResponse? board = null;
        new LeaderboardAddScoreTask(1, null, null).AddScore(null, 40, null);
        new LeaderboardAddScoreTask(1, null, null).AddScore(null, 2, null);
        new FetchLeaderboardTask(1, null, reply => board = reply).Fetch("lifetime", null, LeaderboardType.Friend, null, 10, 0, 0, 0);
        rig.WaitUntil(() => board != null);
        // Scores are added up, 40 + 2 = 42, and the smaller one does not replace the larger.
        Assert.Equal([(QuellorPlayerPrefs.PlayerId, 42L)], board!.items!.Select(item => (item.playerId, item.score)));
    });

    [Fact]
    public void With_registration_switched_off_nothing_is_sent() => Fresh.Engine(static rig =>
    {
        StandIns.StartReady(rig, """{ "rc_report_player": false }""");
        GameServices.Instance.Initialize();

        // Ready at once, without a step of the engine, since there is no reply to wait for.
        Assert.True(GameServices.isReady);
        Assert.StartsWith("User#", QuellorPlayerPrefs.PlayerName);
        Assert.DoesNotContain(rig.Lines, line => line.StartsWith("[Rest client]"));
    });

    [Fact]
    public void A_services_file_with_an_unsafe_or_senseless_setting_is_refused() => Fresh.Engine(static _ =>
    {
        (string Member, string Value)[] settings =
        [
            ("serverUrl", "\"http://example.com\""), ("serverUrl", "\"file:///etc\""), ("timeServer", "\"host:port\""),
            ("server", """{ "latency": -1 }"""), ("server", """{ "outcome": 7 }"""), ("store", "null"),
        ];
        // Plain HTTP is refused for a remote host, though the tests above use it on loopback. The
        // message must name the setting, so that whoever edits the file can find it.
        Assert.All(settings, setting => Assert.Contains(
            setting.Member, Assert.Throws<AssetException>(() =>
                GameContent.ReadServices($"{{ \"{setting.Member}\": {setting.Value} }}")).Message));
    });

    /// <summary>A real socket does not follow the stepped clock.</summary>
    internal static void AwaitInRealTime(Rig rig, Func<bool> condition)
    {
        // The condition is checked before each step, so an answer that is already there costs no
        // step. After 30 seconds of real time the test fails instead of hanging.
        for (long deadline = Environment.TickCount64 + 30_000; !condition(); rig.Step())
        {
            Assert.True(Environment.TickCount64 < deadline, "The server's answer did not arrive.");
            // Leaves the processor to the threads that serve the socket.
            Thread.Sleep(2);
        }
    }
}
