namespace Cordon.Game;

/// <summary>How many daily gifts were taken, and on which day the last one was.</summary>
public sealed class DailyGiftData
{
    public int NumberOfGiftClaimed;
    public string LastClaimDay = "";
}
