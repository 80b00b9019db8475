namespace Cordon.Tests;

public sealed class RoutineTests
{
    [Fact]
    public void The_first_step_runs_at_once_and_nesting_costs_no_frame() => Fresh.Engine(static rig =>
    {
        List<long> frames = [];
        NewHost().StartRoutine(Outer());
        Assert.Equal([0, 0], frames);

        rig.Step(10);
        Assert.Equal([0, 0, 1, 1, 2, 3, 8], frames);

        IEnumerator Outer()
        {
            frames.Add(Time.Frame);
            yield return Inner();
            foreach (double seconds in new[] { 0, -1, 0.1 })
            {
                frames.Add(Time.Frame);
                yield return Wait.Seconds(seconds);
            }

            frames.Add(Time.Frame);
        }

        IEnumerator Inner()
        {
            frames.Add(Time.Frame);
            yield return null;
            frames.Add(Time.Frame);
        }
    });

    [Fact]
    public void One_wait_serves_routines_that_began_at_different_times() => Fresh.Engine(static rig =>
    {
        var (host, shared) = (NewHost(), Wait.Seconds(1));
        List<long> ends = [];
        host.StartRoutine(After(shared, () => ends.Add(Time.Frame)));
        rig.Step(20);
        host.StartRoutine(After(shared, () => ends.Add(Time.Frame)));
        rig.Step(60);

        Assert.Equal([50, 70], ends);
    });

    [Fact]
    public void Only_real_waits_end_while_game_time_is_stopped() => Fresh.Engine(static rig =>
    {
        Time.Scale = 0;
        var host = NewHost();
        var (game, real) = (host.StartRoutine(After(Wait.Seconds(0.5)))!, host.StartRoutine(After(Wait.RealSeconds(0.5)))!);
        rig.Wait(1);

        Assert.Equal((false, true), (game.IsDone, real.IsDone));
    });

    [Fact]
    public void Switching_the_object_off_stops_its_routines_for_good_but_disabling_does_not() => Fresh.Engine(static rig =>
    {
        var (switchedOff, disabled) = (NewHost(), NewHost());
        List<Host> finished = [];
        foreach (var host in new[] { switchedOff, disabled })
            host.StartRoutine(After(Wait.Seconds(0.1), () => finished.Add(host)));

        disabled.Enabled = false;
        switchedOff.SceneObject.SetActive(false);
        Assert.Null(switchedOff.StartRoutine(After(null)));
        switchedOff.SceneObject.SetActive(true);
        rig.Wait(1);

        Assert.Equal([disabled], finished);
    });

    [Fact]
    public void An_exception_ends_its_own_step_of_a_chain_and_goes_to_the_error_log()
    {
        using var install = new Install();
        install.Engine(static rig =>
        {
            Log.Enabled = false;
            List<string> done = [];
            new RoutineChain(NewHost())
                .Then(After(null, static () => throw new InvalidOperationException("broken step")))
                .Together(After(Wait.Seconds(0.2), () => done.Add("slow")), After(null, () => done.Add("quick")))
                .Then(After(null, () => done.Add("last")))
                .Play();

            Assert.Throws<InvalidOperationException>(() => rig.Step());
            rig.Wait(1);
            Assert.Equal(["quick", "slow", "last"], done);
        });

        Assert.Contains("broken step", File.ReadAllText(install.PathOf("errors.log")));
    }

    [Fact]
    public void Timers_run_through_a_pause_while_delays_and_posts_wait_for_its_end() => Fresh.Engine(static rig =>
    {
        List<string> done = [];
        int mainThread = Environment.CurrentManagedThreadId;
        MainThread.After(0.2, () => done.Add("second"));
        MainThread.After(0.2, () => done.Add("third"));
        MainThread.After(0.1, () => done.Add("first"));
        var delayed = Delayed();
        var poster = new Thread(() => MainThread.Post(() => Note("posted")));
        poster.Start();
        poster.Join();

        Application.Pause();
        rig.Wait(1);
        Assert.Equal(["first", "second", "third"], done);

        Application.Resume();
        rig.Step(2);
        Assert.Equal(["posted", "delayed"], done[3..]);
        Assert.True(delayed.IsCompletedSuccessfully);

        async Task Delayed()
        {
            await MainThread.Delay(50);
            Note("delayed");
        }

        void Note(string what) => done.Add(Environment.CurrentManagedThreadId == mainThread ? what : "another thread");
    });

    private static Host NewHost() => new SceneObject().Add<Host>();

    private static IEnumerator After(Wait? wait, Action? then = null)
    {
        yield return wait;
        then?.Invoke();
    }

    private sealed class Host : Component;
}
