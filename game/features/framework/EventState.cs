namespace Cordon.Game;

/// <summary>The phases of a timed event, in the order of its cycle.</summary>
public enum EventState
{
    Deactivated,
    Preparing,
    Processing,
    Completed,
}
