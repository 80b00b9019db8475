/*
 * Loads a timed event's record, waits for the unlock level, then lets the derived class count time
 * on Clock.Tick. The public phase methods all go through BeginPhase, which sets the state, stamps
 * the start, refills the countdown and saves. LoadData has to run before StartFeature so that
 * ticks work on restored data.
 */
namespace Cordon.Game;

/// <summary>A feature that cycles through timed phases, and saves itself at every change of phase.</summary>
public abstract class EventManagerBase : FeatureBase
{
    /// <summary>The key of the event's record.</summary>
    public required string EventName;
    public required EventTimeConfig TimeConfig;
    public required EventDataBase EventData;

    protected bool IsUnlocked => UserManager.Level >= TimeConfig.UnlockLevel;

    public override void SaveData() => Preferences.SetString(EventName, EventData.ToJson());

    public override IEnumerator LoadData()
    {
        yield return null;
        EventData.Clear();
        // A null result means no usable record, so the first-run state is set and stored at once.
        if (StoredRecord.Read(EventName, Restore) == null)
        {
            EventData.Default();
            SaveData();
        }
    }

    public override IEnumerator StartFeature()
    {
        yield return null;
        if (IsUnlocked)
            Subscribe();
        else
            QuellorEventManager.LeveUpEvent.AddListener(this, OnLevelUpEvent);
    }

    public virtual void OnLevelUp(Component? sender, object? argument) => OnLevelUpEvent(0);

    public virtual void OnEventActivated() => BeginPhase(EventState.Preparing);

    public virtual void OnEventJoined() => BeginPhase(EventState.Processing);

    public virtual void OnEventComplete() => BeginPhase(EventState.Completed);

    public virtual void OnEventEnded() => BeginPhase(EventState.Deactivated);

    protected abstract void AddEventListener();

    /// <summary>
    /// Runs on every clock tick once the event is unlocked; counting down and changing phase are
    /// left to the derived class.
    /// </summary>
    protected abstract void OnTimeElapse(object? sender, EventArgs arguments);

    protected virtual void ChangeState(EventState state) => EventData.State = state;

    /// <summary>
    /// Fills the shared EventData in place and returns it only so that the read yields something
    /// other than null.
    /// </summary>
    private EventDataBase Restore(string json)
    {
        EventData.FromJson(json);
        return EventData;
    }

    /// <summary>
    /// Saving comes last so that the record holds the new state, stamp and countdown together. With
    /// a prepare time of 2 hours, Preparing starts at 7200 seconds.
    /// </summary>
    private void BeginPhase(EventState phase)
    {
        ChangeState(phase);
        EventData.Time.StampOf(phase) = Stamps.Now;
        EventData.Time.RemainingOf(phase) = TimeConfig.SecondsOf(phase);
        SaveData();
    }

    private void Subscribe()
    {
        // Two level-ups in one frame must not make the event's time run twice as fast.
        Clock.Tick -= OnTimeElapse;
        Clock.Tick += OnTimeElapse;
        AddEventListener();
    }

    private void OnLevelUpEvent(int _)
    {
        // A level-up that is still too low keeps the listener for the next one.
        if (!IsUnlocked)
            return;
        Subscribe();
        StartRoutine(RemoveLevelUpListener());
    }

    private IEnumerator RemoveLevelUpListener()
    {
        // The listener stays for one more frame, so another level-up within it runs Subscribe
        // again.
        yield return null;
        QuellorEventManager.LeveUpEvent.RemoveListener(this, OnLevelUpEvent);
    }
}
