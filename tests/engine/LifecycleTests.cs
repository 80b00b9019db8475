namespace Cordon.Tests;

public sealed class LifecycleTests
{
    [Fact]
    public void A_disabled_component_wakes_with_its_object_but_starts_only_once_enabled() => Fresh.Engine(static rig =>
    {
        var root = SceneObject.Inactive("root");
        var probe = root.Child("child").Add(new Probe { Enabled = false });
        Assert.Empty(probe.Calls);

        root.SetActive(true);
        rig.Step();
        Assert.Equal(["wake"], probe.Calls);

        probe.Enabled = true;
        rig.Step();
        Assert.Equal(["wake", "enable", "start", "update"], probe.Calls);
    });

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame() => Fresh.Engine(static rig =>
    {
        var root = new SceneObject();
        var probe = root.Child("child").Add<Probe>();
        root.Destroy();
        Assert.True(probe.IsAlive());

        rig.Step();
        Assert.False(probe.IsAlive());
        Assert.Equal(["wake", "enable", "start", "update", "disable", "destroyed"], probe.Calls);
    });

    [Fact]
    public void A_held_back_scene_replaces_all_but_the_survivors_once_allowed() => Fresh.Engine(static rig =>
    {
        Scenes.Register("next", static root => root.Add<Probe>());
        var (doomed, survivor) = (new SceneObject(), new SceneObject().Child("survivor"));
        survivor.SurviveSceneLoads();

        var load = Scenes.LoadInBackground("next");
        load.AllowActivation = false;
        rig.Step(5);
        Assert.Equal(0.9f, load.Progress);
        Assert.Null(Scenes.Find<Probe>());

        load.AllowActivation = true;
        rig.Step();
        Assert.Equal(("next", false, true), (Scenes.ActiveName, doomed.IsAlive(), survivor.IsAlive()));
        Assert.NotNull(Scenes.Find<Probe>());
    });

    [Fact]
    public void Game_time_is_capped_in_a_long_frame_and_stands_still_in_a_pause() => Fresh.Engine(static rig =>
    {
        Application.Step(5);
        Application.Pause();
        rig.Wait(1);

        Assert.Equal(Time.LongestStep, Time.Game, 4);
        Assert.Equal(6, Time.Real, 4);
    });

    private sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];

        protected override void OnWake() => Calls.Add("wake");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        protected internal override void OnUpdate() => Calls.Add("update");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroyed() => Calls.Add("destroyed");
    }
}
