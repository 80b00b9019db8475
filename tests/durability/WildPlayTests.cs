/*
 * Plays the game with random input and random remote data, and expects that a day can still be
 * finished. The seed settles both what the monkey does and what Wild spoils, so a failing run can
 * be repeated by its seed. A last test without chance leaves the game for the home view right
 * after a mistake and checks that the report still counts it.
 */
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Cordon.Tests;

public class WildPlayTests
{
    public static TheoryData<int> Runs => Seeds.Or(2, 3);

    [Theory]
    [MemberData(nameof(Runs))]
    public void After_a_monkey_the_robot_can_finish_the_day_and_no_rule_is_broken(int seed)
    {
        using var install = new Install();
        install.PlayWithMonkey(days: 4, seed);
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Remote_values_and_server_replies_may_be_anything(int seed)
    {
        var wild = new Wild(seed);
        var services = Json.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "services", "ads-everything-on.json")));
        // The sound text is kept here because the document itself is overwritten with a spoiled
        // one below, while the server's reply may start from the sound one.
        string pacing = Json.Write(services["pacingDocument"]);
        var remote = services["remoteConfig"]!;
        remote[RemoteConfigManagerI.RC_INTER_FB_CONFIG] = services["pacingDocument"];
        remote[StringConstants.RC_MEDIATION_CONFIG] = Json.Parse("""{"data":{"MaxApplovin":50,"Ironsource":0,"Admob":50}}""");
        remote[StringConstants.RC_REMOTE_PLAN] = new JObject { ["plan"] = "a" };
        remote[StringConstants.RC_EVENT_LIST] = new JArray("stage_start", "stage_end");
        // About half of the keys are spoiled. A spoiled value goes in as a text, even where the
        // sound one was an object or a list.
        foreach (string key in RemoteKeys().Where(_ => wild.OneIn(2)))
            remote[key] = wild.Spoil(Json.Write(remote[key]));

        services["pacingDocument"] = wild.Spoil(pacing);
        services["audienceDocument"] = wild.Text();
        services["android"] = wild.OneIn(2);
        services["country"] = wild.AnyOf(["US", "RU", wild.Text()]);

        string reply = wild.Spoil(wild.AnyOf([pacing, """{"playerId":7,"deviceId":"d","name":"n"}"""]));
        // Half of the choices are 200, so that the spoiled reply is often read as a success.
        using var server = new LoopbackWebServer { Answer = LoopbackWebServer.Http(wild.AnyOf([200, 200, 200, 204, 302, 500]), reply) };
        // Of the usual seeds, 3 turns to the local server and 2 keeps the address from the
        // services file.
        if (seed % 3 == 0)
            services["serverUrl"] = server.Address;

        // The second start reads what the first has stored of the replies.
        using var install = new Install { Services = services.ToString() };
        install.PlayWithMonkey(days: 1, seed);
        install.PlayWithMonkey(days: 1, seed);
    }

    [Fact]
    public void A_dash_through_the_home_view_cannot_end_the_day_before_its_last_mistake_is_counted() => Fresh.Start(static player =>
    {
        // The day has a single person, and letting a dangerous one through to safety is the
        // mistake that the report must count.
        player.BeginDay(HumanStatusType.Danger).CallNext().Choose(Scenario.Safety);
        player.Await(static () => Scenario.AtStation == null, "the gate");
        player.LeaveToHome().EnterGame().Await<DailyReportPopup>();
        Assert.Equal(1, Scenario.Manager.WrongHumanCount);
    });

    /// <summary>
    /// Finds the keys by reflection, so a new constant that begins with RC_ is spoiled without a
    /// change here. Such a field must hold a string, or the cast throws.
    /// </summary>
    private static IEnumerable<string> RemoteKeys() => new[] { typeof(StringConstants), typeof(RemoteConfigManagerI) }
        .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
        .Where(field => field.Name.StartsWith("RC_", StringComparison.Ordinal))
        .Select(field => (string)field.GetValue(null)!);
}
