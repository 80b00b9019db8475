/*
 * Builds the check command, which installs the content offline into a temporary folder, collects
 * faults as text and exits with 0 for none or 1 for some. Faults reach one shared list by two
 * routes: exceptions announced by the log, and the sentences that each ContentCheck yields. The
 * install has to come first, since the config assets, scenes and checks after it work on what it
 * sets up.
 */
using System.CommandLine;
using System.Reflection;

namespace Cordon.Tools;

/// <summary>Loads all content with the game's own loader and runs every <see cref="ContentCheck"/>.</summary>
internal static class CheckCommand
{
    private static readonly string[] Layers = ["Cordon.Sdk", "Cordon.Game", "Cordon.Content"];

    public static Command Create()
    {
        var command = new Command("check", "Loads and checks all content.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var folder = Directory.CreateTempSubdirectory("cordon-check-");
        try
        {
            var faults = FindFaults(folder.FullName);
            faults.ForEach(Terminal.PrintError);
            Terminal.Print($"{Assets.FileNames.Count()} files, {Scenes.Names.Count()} scenes, {faults.Count} faults");
            return faults.Count == 0 ? 0 : 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static List<string> FindFaults(string folder)
    {
        List<string> faults = [];
        Log.ExceptionCaught += exception => faults.Add(exception is AssetException ? exception.Message : exception.ToString());

        var options = new StartOptions(new DataFolder(folder), new SteppedCalendar(DateTimeOffset.UnixEpoch)) { Debug = true };
        Guard.Run(() => GameContent.Install(options, GameContent.ReadServices(null), online: false));
        // After a failed install the later steps would only fail in its wake, so its faults are
        // returned alone.
        if (faults.Count > 0)
            return faults;

        foreach (var type in Types().Where(type => type.IsSubclassOf(typeof(ConfigAsset)) && Assets.FileNames.Contains(type.Name)))
            Guard.Run(() => Assets.Find(type, type.Name));
        foreach (string scene in Scenes.Names)
            Guard.Run(() => Scenes.Build(scene));
        // AddRange draws on a lazy check inside the guard, so its work happens there too.
        foreach (var type in Types().Where(type => type.IsSubclassOf(typeof(ContentCheck))))
            Guard.Run(() => faults.AddRange(((ContentCheck)Activator.CreateInstance(type)!).FindFaults()));

        // Has to follow the loads above, since they are what marks a file as read.
        var unread = Assets.FileNames.Except(Assets.ReadNames);
        return [.. faults.Distinct(), .. unread.Select(name => $"{name}.json is read by nothing.")];
    }

    private static IEnumerable<Type> Types() => Layers
        .Select(Assembly.Load)
        .Append(typeof(CheckCommand).Assembly)
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.IsAbstract);
}
