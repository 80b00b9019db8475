namespace Cordon.Game;

/// <summary>From which level a timed event runs, and how many hours each of its phases lasts.</summary>
public sealed class EventTimeConfig : ConfigAsset
{
    public int UnlockLevel;
    public bool HasClaimTime = true;
    public float EventPrepareTime = 2;
    public float EventRunningTime = 10;
    public float EventClaimTime = 2;
    public float EventResetTime = 5;

    public int SecondsOf(EventState phase) => (phase switch
    {
        EventState.Preparing => EventPrepareTime,
        EventState.Processing => EventRunningTime,
        EventState.Completed => EventClaimTime,
        _ => EventResetTime,
    }).ToSeconds();

    /// <summary>Without a claim time, a result waits until it is claimed.</summary>
    public bool TimesOut(EventState phase) => phase != EventState.Completed || HasClaimTime;

    protected override void Validate()
    {
        foreach (var phase in Enum.GetValues<EventState>())
            Require(SecondsOf(phase) >= 0, $"The time of {phase}", "must not be negative.");
    }
}
