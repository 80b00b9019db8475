namespace Cordon.Game;

/// <summary>The state of the race: its phase, its five competitors, who has finished, and the player's streak.</summary>
public sealed class RaceData(EventTimeConfig timeConfig) : EventDataBase
{
    /// <summary>The wins that it takes to finish.</summary>
    public const int Distance = 12;
    public const int PodiumPlaces = 3;
    public const int NoPlace = 4;

    public int StartStage;
    public int EndStage;
    public RaceEventCompetitor player = new(), bot1 = new(), bot2 = new(), bot3 = new(), bot4 = new();
    public int WinStreak;
    public List<RaceEventCompetitor> ListCompletedCompetitor = [];

    public RaceEventCompetitor[] Bots => [bot1, bot2, bot3, bot4];

    public RaceEventCompetitor[] Competitors => [player, .. Bots];

    /// <summary>The player's place, counted from 0, or <see cref="NoPlace"/>.</summary>
    public int GetPlayerFinishPosition() =>
        ListCompletedCompetitor.FindIndex(competitor => competitor.IsPlayer) is >= 0 and int place ? place : NoPlace;

    public override void FromJson(string json)
    {
        if (FieldJson.Read<RaceDataSave>(json) is not { IsWhole: true } save)
            throw new FormatException("The race's record is incomplete.");
        (State, Time, StartStage, EndStage, WinStreak) = (save.state, save.Time, save.StartStage, save.EndStage, save.WinTreak);
        (player, bot1, bot2, bot3, bot4) = (save.player, save.bot1, save.bot2, save.bot3, save.bot4);
        ListCompletedCompetitor = [.. save.ListCompletedCompetitor.Select(OriginalOf).OfType<RaceEventCompetitor>().Distinct()];
        Resume();
    }

    public override string ToJson() => FieldJson.Write(new RaceDataSave
    {
        state = State,
        Time = Time,
        StartStage = StartStage,
        EndStage = EndStage,
        player = player,
        bot1 = bot1,
        bot2 = bot2,
        bot3 = bot3,
        bot4 = bot4,
        WinTreak = WinStreak,
        ListCompletedCompetitor = ListCompletedCompetitor,
    });

    /// <summary>Empties all but the streak.</summary>
    public override void Clear()
    {
        (State, Time, StartStage, EndStage) = (EventState.Deactivated, new EventTimeData(), 0, 0);
        Array.ForEach(Competitors, competitor => competitor.Clear());
        ListCompletedCompetitor.Clear();
    }

    public override void Default()
    {
        Clear();
        WinStreak = 0;
        StartAtPlayersLevel();
    }

    public void StartAtPlayersLevel() => (StartStage, EndStage) = (UserManager.Level, UserManager.Level + Distance);

    /// <summary>For a developer who has changed the state of a running race by hand: every phase counts from now.</summary>
    public void OnEdited()
    {
        foreach (var phase in Enum.GetValues<EventState>())
            Time.StampOf(phase) = Stamps.Now;
        RaceManager.ForceSave();
    }

    // The bots of one race all have different names.
    private RaceEventCompetitor? OriginalOf(RaceEventCompetitor copy) =>
        copy.IsPlayer ? player : Array.Find(Bots, bot => bot.Name == copy.Name);

    private void Resume()
    {
        if (!timeConfig.TimesOut(State) || Stamps.SecondsSince(Time.StampOf(State)) is not { } elapsed)
            return;
        int limit = timeConfig.SecondsOf(State);
        if (elapsed > limit)
            RaceManager.TimeOut();
        else
            Time.RemainingOf(State) = limit - elapsed;
    }
}
