/*
 * Checks the wiring with two private components, Radio as a service and timer host and Warden as a
 * singleton. The event test needs no engine; the others run in a bare one, where time moves only
 * through the rig's waits and steps. Expected values are exact lists or counts, so one call too
 * many fails as surely as a missing one.
 */
namespace Cordon.Tests;

/// <summary>The events, services, singletons and timers through which the game's parts find one another.</summary>
public class WiringTests
{
    [Fact]
    public void A_listener_is_listed_once_and_its_removal_waits_for_the_next_post()
    {
        var happened = new QuellorEvent<int>();
        List<int> heard = [];
        happened.RemoveListener(null, heard.Add);
        happened.AddListener(null, _ => happened.RemoveListener(null, heard.Add));
        happened.AddListener(null, heard.Add);
        happened.AddListener(heard.Add, null);

        happened.Post(null, 1);
        happened.Post(null, 2);
        // The first post still reaches heard although a listener removes it during that very post,
        // and reaches it once although it was added twice. The second post finds it gone.
        Assert.Equal([1], heard);
    }

    [Fact]
    public void A_service_answers_those_who_asked_early_under_its_key_once() => Fresh.Engine(static rig =>
    {
        List<string> answers = [];
        // Nobody has registered yet, so null comes back and the callback is kept until a Radio
        // with this key appears.
        Assert.Null(ServiceRegistry.Resolve<Radio>(AccessKey.PLayer, radio => answers.Add($"first {radio.SceneObject}")));
        Assert.Null(ServiceRegistry.Resolve<Radio>(AccessKey.PLayer, radio => answers.Add($"second {radio.SceneObject}")));

        // This Radio has no key set, so it does not answer, though it counts towards the total of
        // 3. The one on b answers both callers, and the one on c finds nobody waiting.
        new SceneObject("a").Add<Radio>();
        var b = new SceneObject("b").Add(new Radio { accessKey = AccessKey.PLayer });
        var c = new SceneObject("c").Add(new Radio { accessKey = AccessKey.PLayer });
        Assert.Equal(["first b", "second b"], answers);
        Assert.Contains("[ServiceRegistry] Service Radio registered with key PLayer. Total: 3", rig.Lines);
        Assert.Null(ServiceRegistry.Resolve<Component>(AccessKey.Controller));

        b.SceneObject.Destroy();
        rig.Step();
        // With b destroyed and a step passed, the other Radio under the same key takes its place.
        Assert.Same(c, ServiceRegistry.Resolve<Radio>(AccessKey.PLayer));
    });

    [Fact]
    public void A_singleton_is_made_on_first_use_outlives_its_duplicates_and_is_gone_at_the_quit() => Fresh.Engine(static rig =>
    {
        var first = Warden.Instance;
        var second = new SceneObject("Twin").Add<Warden>();
        Scenes.Register("Other", static _ => { });
        rig.Step();
        // The first instance keeps its place; the later one is destroyed by the next step.
        Assert.False(second.IsAlive());

        Scenes.LoadNow("Other");
        Assert.Same(first, Warden.Instance);
        Assert.Contains(
            $"<color=cyan>Warden</color>:\n<color=#FFEB04>[SingletonCustom<{typeof(Warden)}>] Duplicate detected, destroying Twin</color>",
            rig.Lines);
        Application.Quit();
        // After the quit the property gives null and does not make a new instance.
        Assert.Null(Warden.Instance);
    });

    [Fact]
    public void Arming_a_timer_again_replaces_it_on_that_host_alone() => Fresh.Engine(static rig =>
    {
        var (host, other) = (new SceneObject().Add<Radio>(), new SceneObject().Add<Radio>());
        List<double> runs = [];
        void Note() => runs.Add(Math.Round(Time.Real, 1));

        // Arming the same action on host again drops the run due at 1 and leaves the one at 2. The
        // timer on the other host is untouched and runs at 0.5.
        host.Invoke(Note, 1);
        other.Invoke(Note, 0.5f);
        host.Invoke(Note, 2);
        rig.Wait(3);
        // Starting from 3, this runs at 4 and 5; the run at 5 is the fourth in the list, so the
        // condition ends it. The InvokeWhile beside it has a false condition and does not run.
        host.InvokeUntil(Note, 1, () => runs.Count == 4);
        other.InvokeWhile(Note, 1, () => false);
        rig.Wait(4);
        // From 7 on game time stands still. The realtime timer runs at 8 and is cancelled at 8.5,
        // before its next turn at 9, while the 0.1 second timer in game time does not come due.
        Time.Scale = 0;
        host.InvokeRepeating(Note, 1, realtime: true);
        other.Invoke(Note, 0.1f);
        rig.Wait(1.5);
        host.CancelInvoke(Note);
        rig.Wait(2);

        Assert.Equal([0.5, 2, 4, 5, 8], runs);
    });

    [Fact]
    public void A_timer_that_its_own_action_arms_again_can_still_be_cancelled() => Fresh.Engine(static rig =>
    {
        var host = new SceneObject().Add<Radio>();
        int runs = 0;
        void Again()
        {
            runs++;
            host.Invoke(Again, 1);
        }

        // The first run comes just after 1 second and the second a second later. The cancel at 2.5
        // must catch the timer armed from within the action, or a third run would follow.
        host.InvokeWhen(Again, () => Time.Game > 1);
        rig.Wait(2.5);
        host.CancelInvoke(Again);
        rig.Wait(2);
        Assert.Equal(2, runs);
    });

    private sealed class Radio : ServiceBehaviour<Radio>;

    private sealed class Warden : SingletonCustom<Warden>;
}
