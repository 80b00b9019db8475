namespace Cordon.Game;

/// <summary>The race as it is stored. The finish list holds copies of the competitors.</summary>
internal sealed class RaceDataSave
{
    public EventState state;
    public required EventTimeData Time;
    public int StartStage;
    public int EndStage;
    public required RaceEventCompetitor player, bot1, bot2, bot3, bot4;
    public int WinTreak;
    public required List<RaceEventCompetitor> ListCompletedCompetitor;

    /// <summary>A text that was read may lack any member, whatever is declared here.</summary>
    public bool IsWhole =>
        Enum.IsDefined(state) && Time != null && WinTreak >= 0 && ListCompletedCompetitor != null
        && ListCompletedCompetitor.Concat([player, bot1, bot2, bot3, bot4]).All(competitor => competitor?.Name != null);
}
