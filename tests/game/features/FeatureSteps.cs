namespace Cordon.Tests;

/// <summary>Steps that the tests of the shell and of the live features share.</summary>
internal static class FeatureSteps
{
    /// <summary>Waits out the boot, the loading bar included.</summary>
    public static Player ReachHome(this Player player) =>
        player.Await(() => player.Shown<HomeView>() != null && player.Shown<LoadingScreen>() == null, "the home view");

    /// <summary>Lets the game clock tick, in long frames.</summary>
    public static Player Tick(this Player player, int times)
    {
        EventHandler count = (_, _) => times--;
        Clock.Tick += count;
        while (times > 0)
            Application.Step(Time.LongestStep);
        Clock.Tick -= count;
        return player.Step();
    }

    /// <summary>The text under a key, as the last start left it on disk.</summary>
    public static string Stored(this Install install, string key) =>
        (string?)Json.Parse(File.ReadAllText(install.PathOf("prefs.json")))["strings"]![key] ?? "";

    /// <summary>Replaces the preference file by one that holds these texts.</summary>
    public static void Store(this Install install, Dictionary<string, string> texts, string file = "prefs.json") =>
        File.WriteAllText(install.PathOf(file), Json.Write(new { ints = new { }, floats = new { }, strings = texts }));
}
