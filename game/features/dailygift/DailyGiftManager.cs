namespace Cordon.Game;

/// <summary>One gift for each calendar day, worked out at boot. Days that are missed cost nothing.</summary>
public sealed class DailyGiftManager : FeatureBase
{
    public required DailyGiftConfig GiftLibrary;

    private int dayOfWeek;

    public DailyGiftData Data { get; private set; } = new();

    public int WeekID { get; private set; }

    /// <summary>The gift on offer, or the last one taken when there is none.</summary>
    public DailyGift TodayGift => GiftLibrary.GetGift(WeekID, dayOfWeek);

    public bool IsClaimable { get; private set; }

    /// <summary>The day of the last claim; yesterday when there was none or it cannot be read.</summary>
    public DateTime LastClaimDay => Data.LastClaimDay.TryGetDate(out var day) ? day : Time.Now.Date.AddDays(-1);

    public override void SaveData() => Preferences.SetString(PlayerPrefsKey.DAILY_GIFT, FieldJson.Write(Data));

    public override IEnumerator LoadData()
    {
        yield return null;
        Data = StoredRecord.Read(
            PlayerPrefsKey.DAILY_GIFT, FieldJson.Read<DailyGiftData>, static data => data.NumberOfGiftClaimed >= 0) ?? new();
    }

    public override IEnumerator CheckNewDays(bool isNewDay)
    {
        yield return null;
        IsClaimable = LastClaimDay < Time.Now.Date;
    }

    public override IEnumerator StartFeature()
    {
        yield return null;
        RecalculateWeekGift();
        DailyGiftService.Run(this);
    }

    public WeekGift GetThisWeekListGift() => GiftLibrary.Weeks[WeekID];

    public void RecalculateWeekGift()
    {
        WeekID = Data.NumberOfGiftClaimed / WeekGift.Days % GiftLibrary.Weeks.Count;
        dayOfWeek = Data.NumberOfGiftClaimed % WeekGift.Days - (IsClaimable ? 0 : 1);
        if (dayOfWeek < 0)
            (WeekID, dayOfWeek) = (Math.Max(WeekID - 1, 0), WeekGift.Days - 1);
    }

    public void TryClaimGift(int multiplier)
    {
        if (IsClaimable)
            ClaimTodayGift(TodayGift.GiftData, multiplier);
    }

    public void ClaimTodayGift(List<ResourceData> resources, int multiplier)
    {
        UserManager.ClaimResource(resources, multiplier);
        IsClaimable = false;
        Data.NumberOfGiftClaimed++;
        Data.LastClaimDay = Time.Now.ToDateString();
        SaveData();
    }
}
