namespace Cordon.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs a routine up to its first wait, and on from there until it ends or the object is switched off. It may
    /// yield null (one frame), a <see cref="Wait"/>, another routine's steps or a running <see cref="Routine"/>.
    /// Null when the object is not active.
    /// </summary>
    public Routine? StartRoutine(IEnumerator steps)
    {
        if (IsDestroyed || !SceneObject.IsActive)
            return null;

        var routine = new Routine(steps);
        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }
}
