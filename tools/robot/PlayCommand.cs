using System.CommandLine;

namespace Cordon.Tools;

/// <summary>Has the <see cref="Robot"/> play days under the eyes of the <see cref="Referee"/>, and prints where that led.</summary>
internal static class PlayCommand
{
    private static readonly Option<int> Days = new("--days") { Description = "How many more days to play.", HelpName = "N", Required = true };
    private static readonly Option<string> DataDir = new("--data-dir") { Description = "The folder of the saves.", HelpName = "DIR" };
    private static readonly Option<bool> Offline = new("--offline") { Description = "Plays as a device without a network." };
    private static readonly Option<bool> Monkey = new("--monkey") { Description = "Mixes random input into the play." };
    private static readonly Option<bool> Window = new("--window") { Description = "Shows the play in a window." };
    private static readonly Option<string> Shots = new("--shots") { Description = "Where pictures of the play go.", HelpName = "DIR" };

    private static readonly Option<string> Services = new("--services")
    {
        Description = "A JSON file that changes how the outside services behave.",
        HelpName = "FILE",
    };

    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "The same seed repeats the same play.",
        HelpName = "N",
        DefaultValueFactory = static _ => 1,
    };

    public static Command Create()
    {
        var command = new Command("play", "Plays days on the stepped clock, and checks every rule on the way.")
        {
            Days, DataDir, Services, Offline, Seed, Monkey, Window, Shots,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult parsed)
    {
        if (parsed.GetValue(Days) < 0)
            throw new Refusal("The number of days cannot be negative.");

        // The folder comes last, because it is the only check that may create something.
        ServicesFile.Read(parsed.GetValue(Services));
        if (parsed.GetValue(Shots) is { } shots)
            PictureFolder.Require(shots);

        using var spectator = Spectator.For(parsed.GetValue(Window), parsed.GetValue(Shots));
        using var folder = new FolderClaim(parsed.GetValue(DataDir));
        LogFile.Refused += Terminal.PrintError;

        var options = new PlayerOptions(folder.Path)
        {
            Services = ServicesFile.ReadText(parsed.GetValue(Services)),
            Offline = parsed.GetValue(Offline),
            Seed = parsed.GetValue(Seed),
            Drawn = spectator != null,
        };

        // Every drawn name reseeds the game from the clock's millisecond, so a seed has to move the clock to matter.
        var player = new Player(options with { Now = options.Now.AddMilliseconds(options.Seed) });
        using var context = MainThread.Enter();
        var robot = new Robot(player, parsed.GetValue(Monkey) ? new Monkey(player, options.Seed) : null);
        spectator?.Follow(player, robot);
        return Play(player, robot, parsed.GetValue(Days), options.Seed);
    }

    private static int Play(Player player, Robot robot, int days, int seed)
    {
        Referee? referee = null;
        Summary summary = default;
        bool hasFailed = false;
        Attempt(() =>
        {
            referee = new Referee(player.EnterGame());
            robot.PlayDays(days);
        });
        if (referee != null)
        {
            var inventory = UserInventories.Instance;
            summary = new Summary(inventory.Day, inventory.Money, GameManager.Instance.CountSpawnedHuman, referee.Quarantined, 0);
        }

        Attempt(player.Quit);
        Terminal.Print(Json.Write(summary with { exceptions = player.ExceptionCount }));

        // The game plays on while its saves fail, so only the folder can tell whether the days above are on the disk.
        if (SaveFile.IsBehind)
        {
            Terminal.PrintError($"The progress was not saved, as {SaveFile.LastTrouble?.TrimEnd('.')}.");
            return 1;
        }

        return hasFailed ? 1 : 0;

        void Attempt(Action part)
        {
            try
            {
                part();
            }
            catch (Exception exception)
            {
                hasFailed = true;
                Terminal.PrintError($"Failed with seed {seed}: {(exception is PlayerException ? exception.Message : exception)}");
            }
        }
    }

    private readonly record struct Summary(int day, int money, int called, int quarantined, int exceptions);
}
