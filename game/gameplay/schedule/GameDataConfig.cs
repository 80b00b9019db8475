namespace Cordon.Game;

/// <summary>Who comes on which day. Days past the authored ones repeat earlier days, and are stored once drawn.</summary>
public sealed class GameDataConfig : ConfigAsset
{
    public const string HUMAN_DATA_KEY = "HUMAN_DATA";

    /// <summary>Indexed by the day's number.</summary>
    public List<HumanSpawnData> humanData = [];

    private static int Today => UserInventories.Instance.Day;

    /// <summary>The schedule of a day, where 0 means today.</summary>
    public HumanSpawnData GetHumanSpawnData(int targetDay = 0)
    {
        if (Today >= humanData.Count)
            GrowToToday();

        return humanData[targetDay == 0 ? Today : targetDay];
    }

    public SpawnData GetSpawnData(int slot)
    {
        var slots = GetHumanSpawnData().spawnData;
        this.LogError($"{slot}/{slots.Length}--today{Today}");
        return slots[slot];
    }

    public string ConvertData() => Json.Write(humanData);

    public void Test() => this.LogError(ConvertData());

    protected override void Validate()
    {
        Require(humanData.Count >= 2, nameof(humanData), "must hold day 0 and at least one more");
        int lastModel = humanData.SelectMany(day => day.spawnData ?? []).Select(slot => slot.character).DefaultIfEmpty().Max();
        for (int day = 0; day < humanData.Count; day++)
            Require(
                IsPlayable(humanData[day]), nameof(humanData), $"has no people, a repeated slot or an unknown status on day {day}");

        humanData = this.GetData<List<HumanSpawnData>>(
            HUMAN_DATA_KEY, ConvertData(), days => days.Count >= 2 && days.TrueForAll(IsPlayable))!;

        // Two equal slots could make two equal records, and a restart could then take two people for one.
        bool IsPlayable(HumanSpawnData day) =>
            day.spawnData is { Length: > 0 } slots
            && slots.Distinct().Count() == slots.Length
            && slots.All(slot => HumanAllDatas.Instance.HasStatusFor(slot) && slot.character >= 0 && slot.character <= lastModel);
    }

    private void GrowToToday()
    {
        while (Today >= humanData.Count)
            humanData.Add(humanData[Chance.Range(1, humanData.Count)]);

        this.SetData(HUMAN_DATA_KEY, ConvertData());
    }
}
