namespace Cordon.Tests;

/// <summary>Watches a game and writes down each position that it passes through, as a restart would have to find it.</summary>
internal sealed class Ledger
{
    private readonly HumanDataManager store = Scenes.Find<HumanDataManager>()!;
    private (int Day, int Money, int Rooms) last = Inventory;
    private HumanData? lastAtStation;
    private HumanData? settled;

    /// <summary>Begins with a game that has just been entered.</summary>
    public Ledger(Player player, List<string> positions)
    {
        positions.Add(Describe());
        player.Stepped += () =>
        {
            var now = Inventory;
            if (now != last && (now.Day, now.Rooms) == (last.Day, last.Rooms))
                settled = lastAtStation;

            var atStation = Scenario.AtStation?.GetHumanData();
            if ((now, atStation) == (last, lastAtStation))
                return;

            (last, lastAtStation) = (now, atStation);
            if (Describe() is var position && position != positions[^1])
                positions.Add(position);
        };
    }

    private static (int Day, int Money, int Rooms) Inventory => (
        UserInventories.Instance.Day,
        UserInventories.Instance.Money,
        Enumerable.Range(0, HumanDataManager.RoomCount).Count(UserInventories.Instance.IsPurchasedRoom));

    /// <summary>Starts the game from a folder, returns the position that it is in, and has the robot play on from there.</summary>
    public static string Restart(Install install, int days)
    {
        List<string> positions = [];
        install.Start((positions, days), static (player, run) =>
        {
            _ = new Ledger(player.EnterGame(), run.positions);
            _ = new Referee(player);
            new Robot(player).PlayDays(run.days);
        });
        Assert.Empty(Directory.GetFiles(install.Folder, "*.damaged-*"));
        return positions[0];
    }

    /// <summary>Where a person is does not count, since a restart may bring one back. Two records of one person do.</summary>
    private string Describe()
    {
        var people = store.QuarantineDatas.Values.SelectMany(slots => slots).Append(Scenario.AtStation?.GetHumanData())
            .OfType<HumanData>().Distinct().Where(person => person != settled)
            .Select(person => $"{person.info.humanName} of day {person.callInDay} after {person.dayInQuarantine} nights");
        return $"{Inventory}, {store.QuarantineDatas.Count} lists, {Scenario.Manager.GetNumberNeedChecking()}, "
            + $"{Scenario.Manager.CountSpawnedHuman} in all: {string.Join(", ", people.Order())}";
    }
}
