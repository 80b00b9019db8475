using static Cordon.Content.StationLayout;

namespace Cordon.Content;

/// <summary>Puts the rules' components into the station, and ties them to its doors, tools and people.</summary>
internal static class GameplayScene
{
    public const string Name = "Gameplay";

    /// <summary>Components start in the order of their objects, and the rooms need the inventory to be loaded.</summary>
    public static void Build(SceneObject root)
    {
        root.Child("Inventory").Add(new UserInventories { userData = FirstInventory() });

        // The day controller's object survives scene loads, and the whole station lies below it.
        var station = root.Child("Checkpoint");
        var scenery = StationScenery.Build(station);
        AddDayController(station);
        station.Child("Zones").Add(new ZoneController
        {
            tableController = station.Child("Table").Add(new TableController { items = ToolTemplates.AddToTable(station) }),
            _quarantineRoom = QuarantineBlock.Build(station, scenery),
            movePositionsData = Routes.Build(station),
            _pointCollisionEvents = Triggers.Build(station, scenery),
        });
        var player = PlayerRig.Build(station);
        TutorialSteps.Build(station, scenery, player);
        AdBreakBanner.Build(station);
    }

    /// <summary>Makes a child that marks a place.</summary>
    public static Transform Mark(this SceneObject parent, string name, Vector3 place) => parent.Child(name, place).Transform;

    public static Transform[] Marks(this SceneObject parent, string name, Vector3[] places) =>
        Array.ConvertAll(places, place => parent.Mark(name, place));

    private static UserData FirstInventory() => new()
    {
        currentLevel = 1,
        soundState = true,
        vibrateState = true,
        quarantinePurchased =
            [.. Enumerable.Range(0, HumanDataManager.RoomCount).Select(room => new QuarantineData { purchased = room == 0, iD = room })],
    };

    private static void AddDayController(SceneObject station) => station.Add(new GameManager
    {
        // It shows the gameplay view as soon as it starts, so it has to wait for the home view's Start.
        Enabled = false,
        gameDataConfig = Assets.Load<GameDataConfig>(),
        humansSpawn = PeopleTemplates.Arrivals,
        checkingRoom = station.Mark("Checking room", PlayerStart),
        quarantineRoom = station.Mark("Corridor", CellView),
        spawnPos = station.Mark("Spawn", Spawn),
        quarantineFocusPos = station.Mark("Cell door focus", CellDoorFocus),
        soundManager = Channels.AddToStation(station),
    });
}
