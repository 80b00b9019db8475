namespace Cordon.Game;

// The day's counters, its end and the start of the next.
public sealed partial class GameManager
{
    public const string COUNT_USE_SCANNER_KEY = "count_use_scanner";
    public const string COUNT_USE_THERMOMETER_KEY = "count_use_thermometer";
    public const string COUNT_USE_SYRINGE_KEY = "count_use_syringe";
    public const string COUNT_SPAWNED_HUMAN_KEY = "spawned_human";
    public const string COUNT_SPAWNED_HUMAN_DAY_KEY = "spawned_human_in_day";
    public const string COUNT_CHECKED_HUMAN_DAY_KEY = "checked_human_in_day";
    public const string COUNT_WRONG_HUMAN_DAY_KEY = "wrong_human_in_day";

    /// <summary>The records of those checked today who were called on an earlier day.</summary>
    public const string RECHECKED_HUMAN_DAY_KEY = "rechecked_human_in_day";

    private readonly StoredCounter _useSyringeCountDay = new(COUNT_USE_SYRINGE_KEY);
    private readonly StoredCounter _useThermometerCountDay = new(COUNT_USE_THERMOMETER_KEY);
    private readonly StoredCounter _useScannerCountDay = new(COUNT_USE_SCANNER_KEY);
    private readonly StoredCounter _countSpawnedHuman = new(COUNT_SPAWNED_HUMAN_KEY);
    private readonly StoredCounter _humanSpawnedCountDay = new(COUNT_SPAWNED_HUMAN_DAY_KEY);
    private readonly StoredCounter _humanCheckedCountDay = new(COUNT_CHECKED_HUMAN_DAY_KEY);
    private readonly StoredCounter _wrongHumanCountDay = new(COUNT_WRONG_HUMAN_DAY_KEY);

    /// <summary>The safe route frees the station at its gate, but a wrong decision is counted only at its end.</summary>
    private bool isVerdictPending;

    private List<HumanData>? recheckedToday;

    /// <summary>People called since the first start.</summary>
    public int CountSpawnedHuman => _countSpawnedHuman.Value;

    public int HumanSpawnedCountDay => _humanSpawnedCountDay.Value;

    public int HumanCheckedCountDay => _humanCheckedCountDay.Value;

    /// <summary>Today's wrong decisions.</summary>
    public int WrongHumanCount => _wrongHumanCountDay.Value;

    public int UseThermometerCountDay => _useThermometerCountDay.Value;

    public int UseSyringeCountDay => _useSyringeCountDay.Value;

    public int UseScannerCountDay => _useScannerCountDay.Value;

    public int ScheduledToday => gameDataConfig.GetHumanSpawnData().spawnData.Length;

    public bool IsContainHumanToCheck => HumanSpawnedCountDay < ScheduledToday;

    /// <summary>Nobody is left to call, and nobody is at the station.</summary>
    public bool IsDayFinished => !IsContainHumanToCheck && !IsCheckingHuman;

    /// <summary>False while a zombie sits in quarantine.</summary>
    public bool IsEndLevel => ZoneHandler.IsEndLevel();

    // Read when first asked, since the rooms ask before this component starts.
    private List<HumanData> RecheckedToday => recheckedToday ??= StoredRecord.Read(
        RECHECKED_HUMAN_DAY_KEY, Json.Read<List<HumanData>>, static people => people.TrueForAll(person => person.IsWhole)) ?? [];

    private StoredCounter[] DayCounters =>
    [
        _useSyringeCountDay, _useThermometerCountDay, _useScannerCountDay, _humanSpawnedCountDay, _humanCheckedCountDay,
        _wrongHumanCountDay,
    ];

    public string GetNumberNeedChecking() => $"Checked Today {HumanSpawnedCountDay} / {ScheduledToday}";

    /// <summary>
    /// Whether a person has been counted as checked today. Whoever was called today was counted on arrival; anyone else
    /// only by a recheck, which is remembered so that a restart does not count them again.
    /// </summary>
    internal bool IsCheckedToday(HumanData record) =>
        record.callInDay == UserInventories.Instance.Day || RecheckedToday.Exists(record.IsSamePerson);

    /// <summary>Counts a decision as its gate applies it, so that a wrong one is saved with its penalty.</summary>
    public void CountPersonChecked(bool right)
    {
        if (right)
            return;

        _wrongHumanCountDay.Value++;
        _wrongHumanCountDay.Store();
    }

    /// <summary>The person has reached the end of the safe or the liquidation route, and the day may end.</summary>
    internal void OnVerdictReported() => isVerdictPending = false;

    /// <summary>Opens the report, or the danger popup, if the day is finished. Over the pause menu, it waits for the player.</summary>
    public void OnShowDailyReport()
    {
        if (!IsInPlay || !IsDayFinished || isVerdictPending)
            return;

        if (IsPaused)
        {
            this.InvokeWhen(OnShowDailyReport, () => !IsPaused);
            return;
        }

        if (IsEndLevel)
            GameService.ShowPopup<DailyReportPopup>();
        else
            GameService.ShowPopup<DangerPopup>();
    }

    public void OnNextDay(int bonusMoney)
    {
        foreach (var counter in DayCounters)
        {
            counter.Value = 0;
            counter.Store();
        }

        RecheckedToday.Clear();
        StoreRechecked();

        UserInventories.Instance.UpdateUserData(new UserDataPackage { currentLevel = 1, money = bonusMoney });

        // The day is saved before the rooms age: the next start can make up for a missed night, but not take one back.
        Preferences.Save();
        ZoneHandler.OnNextDay();
    }

    private void LoadCounters()
    {
        foreach (var counter in DayCounters)
            counter.Load();

        _countSpawnedHuman.Load();
    }

    private void CountRecheck(HumanData record)
    {
        if (IsCheckedToday(record))
            return;

        RecheckedToday.Add(record);
        StoreRechecked();
    }

    private void StoreRechecked() => this.SetData(RECHECKED_HUMAN_DAY_KEY, Json.Write(RecheckedToday));

    private void CountCall()
    {
        _humanSpawnedCountDay.Value++;
        _countSpawnedHuman.Value++;
        _humanSpawnedCountDay.Store();
        _countSpawnedHuman.Store();
        _useThermometerCountDay.Store();
        _useScannerCountDay.Store();
        _useSyringeCountDay.Store();
    }
}
