namespace Cordon.Engine;

/// <summary>Steps that run one after another, each as a routine of its own: one that throws does not end the chain.</summary>
public sealed class RoutineChain(Component host)
{
    private readonly List<IEnumerator[]> steps = [];

    public RoutineChain Then(IEnumerator routine) => Together(routine);

    /// <summary>Adds a step whose routines run side by side. It ends with the last of them.</summary>
    public RoutineChain Together(params IEnumerator[] routines)
    {
        steps.Add(routines);
        return this;
    }

    public Routine? Play() => host.StartRoutine(Run());

    private IEnumerator Run()
    {
        foreach (var step in steps)
        {
            foreach (var running in Array.ConvertAll(step, host.StartRoutine))
            {
                if (running is { IsDone: false })
                    yield return running;
            }
        }
    }
}
