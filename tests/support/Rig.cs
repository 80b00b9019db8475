/*
 * Handler exceptions that the engine catches are queued as they occur and rethrown in the test's
 * own call, since Step looks at the queue after each frame. Wait and WaitUntil advance through
 * Step, and so fail the same way.
 */
using System.Runtime.ExceptionServices;

namespace Cordon.Tests;

/// <summary>Steps the engine for a test, keeps its log, and fails the test when a handler throws.</summary>
internal sealed class Rig
{
    public const float FrameTime = 0.02f;

    private readonly Queue<Exception> exceptions = new();

    public Rig(SteppedCalendar calendar)
    {
        Calendar = calendar;
        Log.Written += (_, line) => Lines.Add(line);
        Log.ExceptionCaught += exceptions.Enqueue;
    }

    public SteppedCalendar Calendar { get; }

    public List<string> Lines { get; } = [];

    public void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            Application.Step(FrameTime);
            ThrowIfFailed();
        }
    }

    /// <summary>
    /// Rounded to whole frames: 1 s makes 50 steps, and less than half a frame makes none.
    /// </summary>
    public void Wait(double seconds) => Step((int)Math.Round(seconds / FrameTime));

    public void WaitUntil(Func<bool> condition, double limit = 30)
    {
        for (double deadline = Time.Real + limit; !condition(); Step())
            Assert.True(Time.Real < deadline, $"Still waiting after {limit} s.");
    }

    public void ThrowIfFailed()
    {
        // Takes the oldest exception, one a call, and keeps the stack trace of the handler that
        // threw it.
        if (exceptions.TryDequeue(out var exception))
            ExceptionDispatchInfo.Throw(exception);
    }
}
