/*
 * Holds the manager that DailyGiftManager passes to Run when it starts, and forwards reads and
 * claims to it. Until then every member except Run throws. Claims go through TryClaimGift, which
 * ignores them when today's gift is already taken.
 */
namespace Cordon.Game;

/// <summary>The screens' way to the running daily gift.</summary>
public static class DailyGiftService
{
    private static DailyGiftManager? manager;

    public static DailyGiftManager Manager => manager ?? throw new InvalidOperationException("The daily gift has not started.");

    public static int GiftClaimed => Manager.Data.NumberOfGiftClaimed;

    public static bool IsClaimable => Manager.IsClaimable;

    public static WeekGift ThisWeekGifts => Manager.GetThisWeekListGift();

    public static DailyGift TodayGift => Manager.TodayGift;

    public static DateTime LastClaimDay => Manager.LastClaimDay;

    public static void Run(DailyGiftManager running) => manager = running;

    public static void ClaimTodayGift(int times) => Manager.TryClaimGift(times);
}
