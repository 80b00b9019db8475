/*
 * Drives an iterator, and those nested in it, from one wait to the next. Resume asks IsDue whether
 * the phase and the clock suit the current wait; RunToNextWait then advances the innermost
 * iterator until it yields something other than an iterator. That stores the wait, frame and due
 * time which the next IsDue reads.
 */
namespace Cordon.Engine;

/// <summary>A running routine. Another routine can yield it to wait for its end.</summary>
public sealed class Routine : PolledWait
{
    private readonly Stack<IEnumerator> steps = new();
    private Wait? wait;
    private double resumeAt;
    private long yieldedInFrame;

    internal Routine(IEnumerator first)
    {
        steps.Push(first);
    }

    public bool IsDone { get; private set; }

    public override bool KeepWaiting => !IsDone;

    public void Stop() => IsDone = true;

    internal void Resume(RoutinePhase phase)
    {
        try
        {
            if (!IsDone && IsDue(phase))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            // Counting as done releases a routine that waits for this one.
            IsDone = true;
            Log.Exception(exception);
        }
    }

    private bool IsDue(RoutinePhase phase)
    {
        if (phase == RoutinePhase.Start)
            return true;
        if (phase != (wait?.Phase ?? RoutinePhase.Frame))
            return false;
        if (phase != RoutinePhase.Frame)
            return true;

        // The frame test makes even a zero wait last until a later frame. A null wait is then due
        // at once.
        return Time.Frame > yieldedInFrame && (wait is PolledWait polled ? !polled.KeepWaiting : wait == null || NowFor(wait) >= resumeAt);
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            var current = steps.Peek();
            if (!current.MoveNext())
            {
                steps.Pop();
                // The outer iterator goes on in the same frame; only the end of the outermost ends
                // the routine. The |= keeps a Stop that was called during the step.
                IsDone |= steps.Count == 0;
            }
            else if (current.Current is IEnumerator nested)
            {
                steps.Push(nested);
            }
            else
            {
                // Whatever is not a Wait becomes null, which waits one frame.
                wait = current.Current as Wait;
                yieldedInFrame = Time.Frame;

                // The margin keeps rounding from adding a frame to a wait that is a whole number of frames long.
                resumeAt = wait == null ? 0 : NowFor(wait) + wait.Duration - 1e-6;
                return;
            }
        }
    }

    private static double NowFor(Wait wait) => wait.InRealTime ? Time.Real : Time.Game;
}
