namespace Cordon.Tests;

/// <summary>Saved games for a scenario to begin from, and what it looks at afterwards. Set them before the first frame.</summary>
internal static class Scenario
{
    public const ZoneName Safety = ZoneName.CheckingToSafeRoom;
    public const ZoneName Quarantine = ZoneName.CheckingToQuarantine;
    public const ZoneName Liquidation = ZoneName.CheckingToLiquidation;

    public static GameManager Manager => GameManager.Instance;

    public static IHumanHandler? AtStation => Manager.ZoneHandler.CurrentHuman;

    public static string StoredRooms => File.ReadAllText(Path.Combine(Application.DataFolder.Path, "playerData.json"));

    /// <summary>Enters a game whose tutorial is done, and in which these people come every day.</summary>
    public static Player BeginDay(this Player player, params HumanStatusType[] people)
    {
        var day = new HumanSpawnData { spawnData = [.. people.Select((type, slot) => new SpawnData { statusType = type, character = slot })] };
        var steps = Enum.GetValues<TutorialName>().Select(name => new TutorialData { tutorialName = name, finishTutorialStep = true });
        Preferences.SetString(GameDataConfig.HUMAN_DATA_KEY, Json.Write(new[] { day, day }));
        Preferences.SetString(TutorialManager.TUTORIAL_KEY, Json.Write(steps));
        return player.EnterGame();
    }

    /// <param name="rooms">The rooms that are bought besides room 0.</param>
    public static Player Owning(this Player player, int money = 0, int day = 1, params int[] rooms)
    {
        var owned = Enumerable.Range(0, 4).Select(room => new QuarantineData { iD = room, purchased = room == 0 || rooms.Contains(room) });
        var inventory = new UserData { currentLevel = day, money = money, quarantinePurchased = [.. owned] };
        Preferences.SetString(UserInventories.USER_DATA_KEY, FieldJson.Write(inventory));
        return player;
    }

    public static Player Holding(this Player player, params (int Room, HumanData?[] Slots)[] rooms) =>
        player.Holding(Json.Write(rooms.ToDictionary(room => $"Room{room.Room}", room => room.Slots)));

    public static Player Holding(this Player player, string rooms)
    {
        new SaveFile("playerData.json").Write(rooms);
        return player;
    }

    public static HumanData Person(string name, HumanStatusType type = HumanStatusType.Safe, int calledOn = 1, int nights = 0) =>
        new(new HumanInfo(HumanGender.Male, name), HumanAllDatas.Instance.AllStatuses[type][0]) { callInDay = calledOn, dayInQuarantine = nights };

    public static HumanData?[] FullRoom(int room) => [.. Enumerable.Range(0, 4).Select(slot => Person($"Guest {room}.{slot}"))];

    /// <summary>The file's rooms in short: <c>Room0: Ann/1 -</c> is Ann after one night, and a free slot.</summary>
    public static string[] Roll() =>
    [
        .. Json.Read<Dictionary<string, List<HumanData?>>>(StoredRooms)!.Select(room => string.Join(' ',
            room.Value.Select(slot => slot == null ? "-" : $"{slot.info.humanName}/{slot.dayInQuarantine}").Prepend($"{room.Key}:"))),
    ];

    public static Player LeaveToHome(this Player player)
    {
        player.Tap(Key.Escape);
        var pause = player.Await<PausePopup>();
        return player.Use(pause.btnHome).Use(pause.btnLeave).Await(static () => Player.Open<HomeView>() != null, "the home view");
    }
}
