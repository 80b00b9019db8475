namespace Cordon.Tests;

public sealed class TweenTests
{
    [Fact]
    public void A_tween_starts_from_the_value_after_its_delay_and_lands_exactly() => Fresh.Engine(static rig =>
    {
        var mover = new SceneObject().Transform;
        List<string> calls = [];
        mover.MoveXTo(10.3f, 1).Eased(Ease.Linear).After(0.5f)
            .OnStart(() => calls.Add("start")).OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));
        rig.Wait(0.2);
        mover.Position = new Vector3(0.3f, 0, 0);

        rig.Wait(0.8);
        Assert.Equal(5.3, mover.Position.X, 0.001);

        rig.Wait(0.5);
        Assert.Equal(10.3f, mover.Position.X);
        Assert.Equal(["start", "complete", "kill"], calls);
    });

    [Fact]
    public void A_killed_tween_and_one_whose_target_is_destroyed_never_complete() => Fresh.Engine(static rig =>
    {
        var (killed, destroyed) = (new SceneObject().Transform, new SceneObject().Transform);
        foreach (var mover in new[] { killed, destroyed })
            mover.MoveXTo(1, 1).Eased(Ease.Linear).OnComplete(static () => Assert.Fail("Completed."));

        rig.Wait(0.5);
        Tweens.Kill(killed);
        destroyed.SceneObject.Destroy();
        rig.Wait(1);

        Assert.Equal(0.5, killed.Position.X, 0.001);
    });

    [Fact]
    public void A_sequence_keeps_its_order_even_inside_one_long_frame() => Fresh.Engine(static rig =>
    {
        var mover = new SceneObject().Transform;
        List<(float X, float Scale)> seen = [];
        new Sequence()
            .Append(mover.MoveXTo(1, 0.02f)).Join(mover.ScaleTo(new Vector3(2), 0.04f).OnComplete(Look))
            .Append(mover.MoveXTo(5, 0.02f).After(0.01f)).OnComplete(Look);
        Application.Step(1);

        Assert.Equal([(1, 2), (5, 2)], seen);

        void Look() => seen.Add((mover.Position.X, mover.LocalScale.X));
    });

    [Fact]
    public void A_yoyo_ends_where_it_began() => Fresh.Engine(static rig =>
    {
        var swinger = new SceneObject().Transform;
        var yoyo = swinger.MoveXTo(1, 1).Eased(Ease.Linear).Looped(2, yoyo: true);

        rig.Wait(1.2);
        Assert.Equal(0.8, swinger.Position.X, 0.001);

        rig.Wait(3);
        Assert.Equal((0, false), (swinger.Position.X, yoyo.IsActive));
    });

    [Fact]
    public void A_path_is_walked_at_an_even_pace_and_a_turn_to_the_right_is_a_positive_yaw() => Fresh.Engine(static rig =>
    {
        var walker = new SceneObject().Transform;
        walker.TurnToward(Vector3.UnitX, 1).Eased(Ease.Linear);
        walker.MoveThrough([new(0, 0, 1), new(0, 0, 1), new(3, 0, 1)], 1).Eased(Ease.Linear);
        rig.Wait(0.5);

        Assert.Equal(0, Vector3.Distance(new Vector3(1, 0, 1), walker.Position), 0.001);
        Assert.Equal(45, Rotations.YawOf(walker.Forward), 0.01);
        Assert.Equal(0, Vector3.Distance(Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, 45, 0)), walker.Forward), 0.001);
    });
}
