namespace Cordon.Game;

/// <summary>What one day of the calendar gives.</summary>
public sealed class DailyGift
{
    public string name = "";

    /// <summary>The day of its week, counted from 1.</summary>
    public int index;
    public List<ResourceData> GiftData = [];

    public override string ToString() =>
        $"Day {index}" + string.Concat(GiftData.Select(resource => $" {resource.ResourceType}x{resource.ResourceValue}"));
}

/// <summary>Seven days of the calendar.</summary>
public sealed class WeekGift
{
    public const int Days = 7;

    public string name = "";
    public List<DailyGift> dailyGifts = [];
}

/// <summary>The calendar of daily gifts. After its last week it begins again.</summary>
public sealed class DailyGiftConfig : ConfigAsset
{
    public List<WeekGift> Weeks = [];

    public DailyGift GetGift(int week, int day) => Weeks[week].dailyGifts[day];

    protected override void Validate()
    {
        Require(Weeks.Count > 0, nameof(Weeks), "must hold a week.");
        foreach (var (number, week) in Weeks.Index())
        {
            week.name = $"Week {number}";
            Require(week.dailyGifts.Count == WeekGift.Days, nameof(week.dailyGifts), $"of {week.name} must hold seven days.");
            foreach (var (day, gift) in week.dailyGifts.Index())
            {
                gift.index = day + 1;
                gift.name = gift.ToString();
                Require(gift.GiftData.Count > 0, nameof(gift.GiftData), $"of {week.name}, {gift.name} must hold a resource.");
            }
        }
    }
}
