namespace Cordon.Tools;

/// <summary>
/// Watches a game from its start and throws <see cref="PlayerException"/> at the first broken rule. It works every change
/// of money out by itself, and counts everybody in and out.
/// </summary>
public sealed class Referee
{
    private const int BonusPerPerson = 50;

    private static readonly int[] RewardByDay = [500, 500, 400, 300];

    /// <summary>Changes of money at a gate, until the end of that route tells whose decision it was.</summary>
    private readonly Queue<(int Before, int After)> gatePayments = new();

    private readonly HumanDataManager store = Scenes.Find<HumanDataManager>()!;
    private readonly int carriedOver;
    private (int Day, int Money, int Rooms) last;
    private int checkedToday;
    private int wrongToday;
    private int settled;

    /// <summary>Begins to watch a game that has just been entered.</summary>
    public Referee(Player player)
    {
        last = (Inventory.Day, Inventory.Money, BoughtRooms());
        carriedOver = Quarantined + (Game.IsCheckingHuman ? 1 : 0) - Game.CountSpawnedHuman;
        QuellorEventManager.OnHumanSetZone.AddListener(Game, OnDecision);
        player.Stepped += Watch;
    }

    public int Quarantined => store.QuarantineDatas.Values.Sum(slots => slots.Count(record => record != null));

    private static GameManager Game => GameManager.Instance;

    private static UserInventories Inventory => UserInventories.Instance;

    private static int BoughtRooms()
    {
        int bits = 0;
        for (int room = 0; room < HumanDataManager.RoomCount; room++)
            bits |= Inventory.IsPurchasedRoom(room) ? 1 << room : 0;

        return bits;
    }

    private static void Require(bool holds, string rule)
    {
        if (!holds)
            throw new PlayerException($"A rule was broken on day {Inventory.Day}: {rule}.");
    }

    private void Watch()
    {
        var now = (Inventory.Day, Inventory.Money, Rooms: BoughtRooms());
        if (now.Day != last.Day)
            CheckNewDay(now.Money - last.Money);
        else if (now.Rooms != last.Rooms)
            CheckPurchase(BitOperations.TrailingZeroCount(now.Rooms ^ last.Rooms), last.Money - now.Money);
        else if (now.Money != last.Money)
            gatePayments.Enqueue((last.Money, now.Money));

        last = now;
        checkedToday = Game.HumanCheckedCountDay;
    }

    private void CheckNewDay(int earned)
    {
        long bonus = wrongToday == 0 ? Math.Min((long)BonusPerPerson * checkedToday, int.MaxValue / 3) : 0;
        int expected = carriedOver + Game.CountSpawnedHuman - settled;
        Require(Inventory.Day == last.Day + 1, $"it followed day {last.Day}");
        Require(earned == Payable(bonus) || earned == Payable(3 * bonus), $"a bonus of {bonus} was paid as {earned}");
        Require(gatePayments.Count == 0, "money changed without a decision");
        Require(Quarantined == expected, $"{Quarantined} people are in quarantine, where {expected} should be");
        wrongToday = 0;

        long Payable(long amount) => Math.Min(amount, int.MaxValue - last.Money);
    }

    private static void CheckPurchase(int room, int paid)
    {
        var rooms = Assets.Load<ExpandRoomData>().Copy();
        bool isUnlocked = paid == 0 && rooms.rewardRoomData[room].IsWatchedMax;
        Require(isUnlocked || paid == rooms.GetMoneyToBuyQuarantine(room), $"room {room} was bought for {paid}");
    }

    private void OnDecision((int Zone, object Human) decision)
    {
        if (decision.Zone == (int)ZoneName.CheckingToQuarantine)
            return;

        bool isInfected = ((HumanData)decision.Human).status.statusType >= HumanStatusType.Warning_Sicked;
        bool isRight = isInfected == (decision.Zone == (int)ZoneName.CheckingToLiquidation);
        int amount = isRight ? RewardByDay[Math.Min(last.Day, RewardByDay.Length - 1)] : -Assets.Load<RewardConfig>().invalidHuman;
        var (before, after) = gatePayments.TryDequeue(out var payment) ? payment : (last.Money, last.Money);
        long due = Math.Clamp(before + (long)amount, 0, int.MaxValue);
        Require(after == due, $"a decision worth {amount} took the money from {before} to {after}");
        wrongToday += isRight ? 0 : 1;
        settled++;
    }
}
