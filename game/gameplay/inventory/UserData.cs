using Newtonsoft.Json;

namespace Cordon.Game;

/// <summary>The stored inventory: the day, the money and the bought rooms. A stored one that lacks any of them is damaged.</summary>
public sealed class UserData
{
    /// <summary>
    /// Far beyond any real game, and a day up to it is taken as stored. The schedule grows by one entry for each day, so
    /// a day past it is taken only with the schedule that led there, which the game stores before it moves on.
    /// </summary>
    internal const int FarDay = 20_000;

    [JsonRequired]
    public int currentLevel;
    public bool soundState;
    public bool vibrateState;
    [JsonRequired]
    public int money;

    /// <summary>Entry k describes room k.</summary>
    public List<QuarantineData> quarantinePurchased = [];

    internal bool IsSound(Func<int> scheduledDays) =>
        currentLevel >= 0
        && (currentLevel <= FarDay || currentLevel <= scheduledDays())
        && money >= 0
        && quarantinePurchased.Select(room => room.iD).SequenceEqual(Enumerable.Range(0, HumanDataManager.RoomCount));
}

/// <summary>Whether one quarantine room is bought.</summary>
public record struct QuarantineData
{
    [JsonRequired]
    public bool purchased;
    [JsonRequired]
    public int iD;
}

/// <summary>Days and money to add to the inventory; negative money is a charge.</summary>
public record struct UserDataPackage
{
    public int currentLevel;
    public int money;
}
