/*
 * Keeps a stored counter that spending lowers and time refills, one point per RecoverTime.
 * LoadData has to run before StartFeature, so that time away is credited from the stored stamps
 * before the clock begins to count. From then on OnTick takes one off each running countdown and
 * saves only when one of them ends. The static members reach the data through Instance, which
 * throws until OnWake has set it.
 */
namespace Cordon.Game;

/// <summary>A capped counter that refills with time, also between runs, and a timed mode in which spending is free.</summary>
public sealed class StaminaManager : FeatureBase
{
    private static StaminaManager? instance;

    public required StaminaConfig config;

    private StaminaData data = new();

    public static StaminaManager Instance => instance ?? throw new InvalidOperationException("No stamina manager has woken yet.");

    public static int CurrentStamina => Instance.data.CurrentStamina;

    public static int RecoverTimeRemaining => Instance.data.TimeUntilNextRecover;

    public static int UnlimitTimeRemaining => Instance.data.UnlimitTimeRemaining;

    private bool IsFull => data.CurrentStamina >= config.MaxStamina;

    public static void SpendStamina(int amount, Action? onSuccess = null, Action? onFailed = null) =>
        (Instance.TrySpend(amount) ? onSuccess : onFailed)?.Invoke();

    /// <summary>Adds points, even beyond the cap.</summary>
    public static void ClaimStamina(int amount, Action? onComplete = null)
    {
        // Leaves the countdown alone: at the cap OnTick stops counting, and it goes on once
        // spending brings the counter below.
        Instance.data.CurrentStamina += amount;
        Instance.SaveData();
        onComplete?.Invoke();
    }

    public static void UnlimitStamina()
    {
        Instance.data.UnlimitStartTime = Stamps.Now;
        // Sets the full time rather than adding to it: with 300 configured, a second call at 100
        // left gives 300, not 400.
        Instance.data.UnlimitTimeRemaining = Instance.config.UnlimitTime;
        Instance.SaveData();
    }

    public override void SaveData() => Preferences.SetString(PlayerPrefsKey.STAMINA, FieldJson.Write(data));

    public override IEnumerator LoadData()
    {
        yield return null;
        if (StoredRecord.Read(PlayerPrefsKey.STAMINA, FieldJson.Read<StaminaData>, IsSound) is not { } stored)
        {
            data = new StaminaData { CurrentStamina = config.MaxStamina };
            SaveData();
            yield break;
        }

        data = stored;
        // The stamp decides, not the saved remainder, so time away counts: with 300 configured, a
        // stamp 120 seconds old leaves 180, and one older than 300 leaves 0.
        if (Stamps.SecondsSince(data.UnlimitStartTime) is { } unlimitedFor)
            data.UnlimitTimeRemaining = Math.Max(config.UnlimitTime - unlimitedFor, 0);
        if (Stamps.SecondsSince(data.RecoverStartTime) is { } recoveringFor)
            CatchUpRecovery(recoveringFor);
    }

    public override IEnumerator StartFeature()
    {
        yield return null;
        Clock.Tick += OnTick;
    }

    protected override void OnWake() => instance = this;

    private static bool IsSound(StaminaData stored) =>
        IsStamp(stored.RecoverStartTime) && IsStamp(stored.UnlimitStartTime)
        && stored.CurrentStamina >= (stored.RecoverStartTime == "" ? 1 : 0); // An empty counter without a stamp would never refill.

    private static bool IsStamp(string text) => text == "" || text.TryGetDateTime(out _);

    private bool TrySpend(int amount)
    {
        if (data.UnlimitTimeRemaining > 0)
            return true;
        if (data.CurrentStamina < amount)
            return false;
        data.CurrentStamina -= amount;
        // A running countdown is kept, or each spend would push the next point further away.
        if (data.TimeUntilNextRecover <= 0)
            BeginInterval();
        SaveData();
        return true;
    }

    /// <summary>
    /// Backdates the stamp by secondsAgo, so that the stamp and the remaining time describe the
    /// same interval.
    /// </summary>
    private void BeginInterval(int secondsAgo = 0)
    {
        data.RecoverStartTime = Time.Now.AddSeconds(-secondsAgo).ToDetailedString();
        data.TimeUntilNextRecover = config.RecoverTime - secondsAgo;
    }

    /// <summary>
    /// Credits whole intervals and carries the rest over: with 600 per point and a cap of 5, 1300
    /// seconds take the counter from 2 to 4, and BeginInterval(100) leaves 500 to wait.
    /// </summary>
    private void CatchUpRecovery(int elapsed)
    {
        while (elapsed >= config.RecoverTime && !IsFull)
        {
            data.CurrentStamina++;
            data.RecoverStartTime = Stamps.Now;
            elapsed -= config.RecoverTime;
            if (IsFull)
            {
                data.TimeUntilNextRecover = 0;
                SaveData();
                return;
            }
        }

        if (elapsed <= 0)
            return;
        BeginInterval(elapsed);
        SaveData();
    }

    private void OnTick(object? sender, EventArgs arguments)
    {
        // The decrement runs only above 0, so an interval pays out once, on the step to 0.
        if (!IsFull && data.TimeUntilNextRecover > 0 && --data.TimeUntilNextRecover == 0)
        {
            data.CurrentStamina++;
            if (!IsFull)
                BeginInterval();
            SaveData();
        }

        if (data.UnlimitTimeRemaining > 0 && --data.UnlimitTimeRemaining == 0)
        {
            data.UnlimitStartTime = "";
            SaveData();
        }
    }
}
