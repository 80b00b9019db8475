/*
 * Holds a racer's way from the starting level to TargetStage and rolls a bot's chance to move on.
 * RaceManager raises the player's CurrentStage itself but moves bots through BotRandomWin, then
 * asks IsCompleted whether they are home.
 */
namespace Cordon.Game;

/// <summary>One racer: the player or a bot.</summary>
public sealed class RaceEventCompetitor
{
    private const int LookCount = 6;

    public string Name = "";
    public bool IsPlayer;
    public int CurrentStage;

    /// <summary>A bot's chance in percent to move on whenever the player wins or loses.</summary>
    public int BotDifficultLevel;
    public int TargetStage;
    public int Icon;
    public int Frame;

    /// <summary>
    /// Leaves both stages at 0, so an empty racer already counts as completed.
    /// </summary>
    public RaceEventCompetitor()
    {
    }

    public RaceEventCompetitor(string name, int currentStage, int targetStage, int difficulty, bool isPlayer)
    {
        (Name, CurrentStage, TargetStage, BotDifficultLevel, IsPlayer) = (name, currentStage, targetStage, difficulty, isPlayer);
        Icon = Chance.Range(0, LookCount);
        Frame = Chance.Range(0, LookCount);
    }

    /// <summary>
    /// The clamp lets a winning streak push a bot's rate past 100: 120 counts as 100, and a rate of
    /// 0 never succeeds.
    /// </summary>
    public static bool GetRandomBoolean(int rate) => Chance.Range(0f, 100f) < Math.Clamp(rate, 0, 100);

    /// <summary>
    /// IsPlayer is kept, so a cleared player is still recognised as the player.
    /// </summary>
    public void Clear()
    {
        Name = "";
        CurrentStage = BotDifficultLevel = TargetStage = Icon = Frame = 0;
    }

    public void BotRandomWin()
    {
        if (GetRandomBoolean(BotDifficultLevel))
            CurrentStage++;
    }

    public bool IsCompleted() => CurrentStage >= TargetStage;
}
