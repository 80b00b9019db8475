using System.Text.Json;

namespace Cordon.Tests;

/// <summary>What the <see cref="Probe"/> saw in one frame.</summary>
/// <param name="Controls">Where each control that would take a click is, by its name and by its texts.</param>
/// <param name="Events">All presses and releases since the start.</param>
internal sealed record Sighting(
    long Frame, double GameTime, bool IsPaused, Vector3 Eye, Dictionary<string, Vector2> Controls, string[] Texts, List<string> Events)
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static Sighting Read(string json) => JsonSerializer.Deserialize<Sighting>(json, Options)!;

    public string ToJson() => JsonSerializer.Serialize(this, Options);
}

/// <summary>
/// Runs inside the real program, where it only watches and reports, so that a test can wait for what it needs and not
/// for some guessed time.
/// </summary>
internal static class Probe
{
    public const string Prefix = "probe ";

    /// <summary>Set for a program whose standard error goes nowhere that a test reads.</summary>
    public const string OnOutput = "CORDON_PROBE_ON_OUTPUT";

    /// <summary>Set for a program whose standard output is to be set not to wait, as a parent may leave it.</summary>
    public const string NonBlockingOutput = "CORDON_PROBE_NONBLOCKING_OUTPUT";

    private const double Interval = 0.1;

    private static readonly List<string> Events = [];
    private static double nextReport;

    public static void Watch()
    {
        MainThread.After(0, Watch);
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
                Events.Add($"{touch.Phase} {(int)touch.Position.X} {(int)touch.Position.Y}");
        }

        Events.AddRange(Input.ChangedKeys.Select(key => $"{(Input.IsHeld(key) ? "Down" : "Up")} {key}"));
        if (Time.Real < nextReport)
            return;

        nextReport = Time.Real + Interval;
        string[] texts = [.. Canvases.ShownGraphics().OfType<Label>().Select(label => label.Text)];
        var eye = Camera.Main?.Transform.Position ?? default;
        var sighting = new Sighting(Time.Frame, Time.Game, Application.IsPaused, eye, Controls(), texts, Events);
        // On standard error, so that a test can do what it likes with the program's output, unless it has taken standard error.
        (Environment.GetEnvironmentVariable(OnOutput) == null ? Console.Error : Console.Out).WriteLine(Prefix + sighting.ToJson());
    }

    private static Dictionary<string, Vector2> Controls()
    {
        Dictionary<string, Vector2> places = [];
        foreach (var owner in Scenes.FindAll<Control>().Where(control => control.IsInteractable).Select(control => control.SceneObject))
        {
            if (Pointers.ReachOf(owner) is not { } place)
                continue;

            places[owner.Name] = place;
            owner.FindAllInChildren<Label>().ForEach(label => places[label.Text] = place);
        }

        return places;
    }
}
