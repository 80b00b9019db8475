/*
 * Covers three ways of sharing one object: a component found or made in the scene, an asset loaded
 * or created, and a pooled wait. Each test compares references to show when the same object comes
 * back and when it must not.
 */
namespace Cordon.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void A_scene_singleton_is_made_once_outlives_scenes_and_drives_out_a_second() => Fresh.Engine(static rig =>
    {
        var made = Manager.Instance;
        var second = new SceneObject().Add<Manager>();
        // The surplus component is removed only when the engine steps, not at the moment it is
        // added.
        rig.Step();
        Assert.False(second.SceneObject.IsAlive());

        Scenes.Register("next", static _ => { });
        Scenes.LoadNow("next");
        Assert.Same(made, Manager.Instance);
        Assert.Equal((typeof(Manager).FullName, 1), (made.SceneObject.Name, made.Creations));

        made.SceneObject.Destroy();
        // The step lets the destruction take effect before another component takes its place.
        rig.Step();
        var placed = new SceneObject().Add<Manager>();
        Assert.Same(placed, Manager.Instance);
        // OnCreated runs only for an instance that Instance made itself, not for one placed in the
        // scene.
        Assert.Equal(0, placed.Creations);
    });

    [Fact]
    public void A_missing_asset_is_created_and_reported_once_and_a_present_one_is_loaded() => Fresh.Engine(static rig =>
    {
        StandIns.Start();
        Assert.Same(Missing.Instance, Missing.Instance);
        Assert.Equal(["<color=red>QuellorLog</color> SingletonScriptableObject Runtime: Created instance of Missing"], rig.Lines);

        SDKDataAssets.Instance.ParseData();
        Assert.Equal(22, GameSDKSettings.appsflyerKey.Length);
    });

    [Fact]
    public void A_pooled_wait_follows_its_own_clock_and_is_used_again() => Fresh.Engine(static rig =>
    {
        // At scale 0 game time stands still, so only the real-time wait can end.
        Time.Scale = 0;
        var (inGame, real) = (BetterWaitForSeconds.Wait(1), BetterWaitForSeconds.WaitRealtime(1));
        rig.Wait(1.1);

        Assert.Equal((true, false), (inGame.KeepWaiting, real.KeepWaiting));
        // A finished wait is handed out again; the unfinished one is still in use, so a new one is
        // made.
        Assert.Same(real, BetterWaitForSeconds.WaitRealtime(1));
        Assert.NotSame(inGame, BetterWaitForSeconds.Wait(1));
    });

    private sealed class Manager : Singleton<Manager>
    {
        public int Creations { get; private set; }

        protected override void OnCreated() => Creations++;
    }

    private sealed class Missing : SingletonScriptableObject<Missing>;
}
