/*
 * Holds the unfinished routines and resumes them phase by phase, dropping ended ones only at the
 * end of the frame so that indices hold during a walk.
 */
namespace Cordon.Engine;

internal enum RoutinePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
    Start,
}

/// <summary>Resumes the running routines, in the order in which they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static void Start(Routine routine)
    {
        routine.Resume(RoutinePhase.Start);
        if (!routine.IsDone)
            Running.Add(routine);
    }

    public static void Resume(RoutinePhase phase)
    {
        // With the count taken first, routines started during this walk wait for a later one.
        for (int index = 0, count = Running.Count; index < count; index++)
            Running[index].Resume(phase);

        if (phase == RoutinePhase.EndOfFrame)
            Running.RemoveAll(static routine => routine.IsDone);
    }
}
