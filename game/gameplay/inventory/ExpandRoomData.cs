/*
 * Holds each room's price and ad counters: Validate checks the asset's own values, then replaces
 * its counters with the stored ones, which SaveData writes back as one list.
 */
namespace Cordon.Game;

/// <summary>What each quarantine room costs, in money or in rewarded ads.</summary>
public sealed class ExpandRoomData : ConfigAsset
{
    public const string WATCHED_UNLOCK_ROOM_REWARD_KEY = "unlock_room_reward";

    public SerializableDictionary<int, int> dictBuyQuarantineRoom = [];
    public List<BuyWithRewardData> rewardRoomData = [];

    public int GetMoneyToBuyQuarantine(int room) => dictBuyQuarantineRoom[room];

    /// <summary>A copy with the same prices and counters of its own, as they are stored now.</summary>
    public ExpandRoomData Copy() => new() { dictBuyQuarantineRoom = dictBuyQuarantineRoom, rewardRoomData = ReadCounters() };

    public void SaveData() => this.SetData(WATCHED_UNLOCK_ROOM_REWARD_KEY, ConvertData());

    public string ConvertData() => Json.Write(rewardRoomData);

    protected override void Validate()
    {
        // A room without an entry reads as -1 and fails, while a price of 0 passes.
        for (int room = 0; room < HumanDataManager.RoomCount; room++)
            Require(
                dictBuyQuarantineRoom.GetValueOrDefault(room, -1) >= 0, nameof(dictBuyQuarantineRoom), $"has no price for room {room}");

        // Checked before the stored counters are read, because ReadCounters hands this list over
        // as the default.
        Require(AreSound(rewardRoomData), nameof(rewardRoomData), "must ask at least one ad for each of the four rooms");
        rewardRoomData = ReadCounters();
    }

    /// <summary>
    /// A purchasedMax of 0 is refused, since IsWatchedMax would then hold with no ad watched: 0
    /// &gt;= 0.
    /// </summary>
    private static bool AreSound(List<BuyWithRewardData> counters) =>
        counters.Count == HumanDataManager.RoomCount && counters.TrueForAll(room => room is { watchedCount: >= 0, purchasedMax: > 0 });

    private List<BuyWithRewardData> ReadCounters() =>
        this.GetData<List<BuyWithRewardData>>(WATCHED_UNLOCK_ROOM_REWARD_KEY, ConvertData(), AreSound)!;
}
