/*
 * Fills the seven tiles from DailyGiftService before the window shows, and remembers today's tile.
 * A claim button passes 1 or 2 as the multiplier, marks that tile and hides both buttons.
 */
namespace Cordon.Game;

/// <summary>The week's seven gifts, and the claim of today's, plain or doubled.</summary>
public sealed class PopupDailyGift : Window
{
    public required List<GiftContainer> Gifts;
    public required ButtonBase ClaimButton;
    public required ButtonBase ClaimBonusButton;

    private GiftContainer? TodayGift;

    public WeekGift ThisWeekGifts => DailyGiftService.ThisWeekGifts;

    public override void Show(Action? onComplete, object? param)
    {
        ShowThisWeekGift();
        base.Show(onComplete, param);
    }

    public void ShowThisWeekGift()
    {
        // After 9 claims this is 2, so the tiles at 0 and 1 show as claimed.
        int taken = DailyGiftService.GiftClaimed % WeekGift.Days;
        // A seventh claim made today also gives 0, yet its week is still on display and must look
        // fully claimed. With no claims at all, LastClaimDay falls back to yesterday, so a new
        // week stays open.
        bool weekIsComplete = taken == 0 && DailyGiftService.LastClaimDay == Time.Now.Date;
        foreach (var (day, gift) in ThisWeekGifts.dailyGifts.Index())
        {
            // Compares references: today's gift is the very object in the week's list, not one
            // with equal contents.
            bool isToday = !weekIsComplete && gift == DailyGiftService.TodayGift;
            Gifts[day].InitGift(gift.GiftData, weekIsComplete || day < taken, isToday);
            if (isToday)
                TodayGift = Gifts[day];
        }

        if (weekIsComplete)
            EnableButtons(false);
    }

    public void EnableButtons(bool enabled)
    {
        ClaimButton.SceneObject.SetActive(enabled);
        ClaimBonusButton.SceneObject.SetActive(enabled);
    }

    public void ClaimTodayGift() => Claim(times: 1);

    public void ClaimBonusGift() => Claim(times: 2);

    protected override void OnStart()
    {
        ClaimBonusButton.AddListener(ClaimBonusGift);
        ClaimButton.AddListener(ClaimTodayGift);
        EnableButtons(DailyGiftService.IsClaimable);
    }

    private void Claim(int times)
    {
        DailyGiftService.ClaimTodayGift(times);
        TodayGift?.SetClaimed();
        EnableButtons(false);
    }
}
