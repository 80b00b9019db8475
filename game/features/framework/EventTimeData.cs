/*
 * Stores a start stamp and a countdown for each of the four phases. StampOf and RemainingOf map a
 * phase to its fields, so the event code can treat all phases alike; both mappings must stay in
 * step, or a phase would pair one stamp with another's countdown.
 */
namespace Cordon.Game;

/// <summary>When each phase of a timed event last began, and the seconds that are left of it.</summary>
public sealed class EventTimeData
{
    public string EventActivatedDateTime = "";
    public int EventPrepareTimeRemaining;
    public string EventJoinedDateTime = "";
    public int EventRuntimeRemaining;
    public string EventCompleteDateTime = "";
    public int EventClaimTimeRemaining;
    public string EventEndedDateTime = "";
    public int EventReactiveTimeRemaning;

    /// <summary>
    /// Returns the field itself, not a copy, so a caller can assign to the result: writing to
    /// StampOf(EventState.Processing) changes EventJoinedDateTime. Deactivated takes the default
    /// branch.
    /// </summary>
    public ref string StampOf(EventState phase)
    {
        switch (phase)
        {
            case EventState.Preparing: return ref EventActivatedDateTime;
            case EventState.Processing: return ref EventJoinedDateTime;
            case EventState.Completed: return ref EventCompleteDateTime;
            default: return ref EventEndedDateTime;
        }
    }

    /// <summary>
    /// Also returns a reference, so an assignment or a decrement on the result changes the stored
    /// countdown.
    /// </summary>
    public ref int RemainingOf(EventState phase)
    {
        switch (phase)
        {
            case EventState.Preparing: return ref EventPrepareTimeRemaining;
            case EventState.Processing: return ref EventRuntimeRemaining;
            case EventState.Completed: return ref EventClaimTimeRemaining;
            default: return ref EventReactiveTimeRemaning;
        }
    }

    public void Display()
    {
        Bug.Log($"Activated time {EventActivatedDateTime} || {EventPrepareTimeRemaining}");
        Bug.Log($"Joined time {EventJoinedDateTime} || {EventRuntimeRemaining}");
        Bug.Log($"Completed time {EventCompleteDateTime} || {EventClaimTimeRemaining}");
        Bug.Log($"Ended time {EventEndedDateTime} || {EventReactiveTimeRemaning}");
    }
}
