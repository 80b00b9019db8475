/*
 * Runs the race over the phases of its base class, with the state kept in RaceData. Joining builds
 * the player and four bots at the player's level. Each win then moves the player one stage, and a
 * loss, or a win short of the finish, lets the bots roll. The race completes when the player
 * arrives, when three bots have, or when time is up, and Claim pays, moves the streak and ends the
 * cycle.
 */
namespace Cordon.Game;

/// <summary>The timed race against four bots: each win moves the player on, and each win or loss gives the bots a chance.</summary>
public sealed partial class RaceManager : EventManagerBase
{
    private const int DifficultyPerStreak = 10;
    private const int DifficultySpread = 20;
    private const int StrongBot = 50, MiddlingBot = 30, WeakBot = 20;
    private const int StreakLostWithoutPlace = 2;

    public required RaceCustomConfig customConfig;

    private RaceData Race => (RaceData)EventData;

    private bool IsRacing => IsUnlocked && Race.State == EventState.Processing;

    public override void OnEventJoined()
    {
        Race.Clear();
        // The stages must be set before the racers are built, who take them as start and finish.
        // Clear has left WinStreak alone, which NewBot needs.
        Race.StartAtPlayersLevel();
        Race.player = new RaceEventCompetitor(UserManager.UserName, Race.StartStage, Race.EndStage, 0, isPlayer: true);
        var names = NameCollection.GetRandomNames(Race.Bots.Length);
        Race.bot1 = NewBot(names[0], Chance.Range(StrongBot, StrongBot + DifficultySpread));
        Race.bot2 = NewBot(names[1], Chance.Range(MiddlingBot, MiddlingBot + DifficultySpread));
        Race.bot3 = NewBot(names[2], Chance.Range(MiddlingBot, MiddlingBot + DifficultySpread));
        Race.bot4 = NewBot(names[3], WeakBot);
        base.OnEventJoined();
    }

    protected override void OnWake()
    {
        Instance = this;
        SceneObject.SurviveSceneLoads();
    }

    protected override void AddEventListener()
    {
        QuellorEventManager.WinEvent.AddListener(this, OnPlayerWin);
        QuellorEventManager.LoseEvent.AddListener(this, OnPlayerLose);
    }

    protected override void OnTimeElapse(object? sender, EventArgs arguments)
    {
        if (!IsUnlocked || !TimeConfig.TimesOut(Race.State))
            return;
        // A ref to the phase's own counter; with a plain copy the decrement would be lost and the
        // phase would never time out.
        ref int remaining = ref Race.Time.RemainingOf(Race.State);
        if (remaining > 0)
            remaining--;
        else
            TimeOut();
    }

    protected override void ChangeState(EventState state)
    {
        base.ChangeState(state);
        OnStatusChanged?.Invoke(null, EventArgs.Empty);
    }

    /// <summary>
    /// Each step of the streak adds 10 points: at a streak of 3, a base of 50 becomes 80.
    /// </summary>
    private RaceEventCompetitor NewBot(string name, int difficulty) =>
        new(name, Race.StartStage, Race.EndStage, difficulty + DifficultyPerStreak * Race.WinStreak, isPlayer: false);

    private void OnPlayerWin(int _)
    {
        if (!IsRacing)
            return;
        // Joined at level 30, the player finishes at 42, with the twelfth win. The bots do not
        // roll on that win, so none can slip in ahead.
        if (++Race.player.CurrentStage != Race.EndStage)
        {
            UpdateBotData();
            return;
        }

        // The index in this list is the place, so the player must be in it before the race
        // completes.
        Race.ListCompletedCompetitor.Add(Race.player);
        OnEventComplete();
    }

    private void OnPlayerLose(int _)
    {
        if (IsRacing)
            UpdateBotData();
    }

    private void UpdateBotData()
    {
        var finishers = Race.ListCompletedCompetitor;
        foreach (var bot in Race.Bots)
        {
            bot.BotRandomWin();
            // Contains compares references, so a bot that stays past its target is listed once.
            // Bots that arrive in the same roll are placed in the order of Bots.
            if (bot.IsCompleted() && !finishers.Contains(bot))
                finishers.Add(bot);
        }

        // Three bots home leave the player no place on the podium, so the race need not run on.
        if (finishers.Count >= RaceData.PodiumPlaces)
            OnEventComplete();
        SaveData();
    }

    private void Claim()
    {
        int place = Race.GetPlayerFinishPosition();
        UserManager.ClaimResource(customConfig.RewardOf(place));
        // Places 0 to 2 add one. Without a place the streak loses two but ends no lower than 1: 5
        // becomes 3, and 2 becomes 1.
        Race.WinStreak = place < RaceData.PodiumPlaces ? Race.WinStreak + 1 : Math.Max(Race.WinStreak - StreakLostWithoutPlace, 1);
        OnEventEnded();
    }
}
