namespace Cordon.Tests;

public sealed class PhysicsTests
{
    [Fact]
    public void A_trigger_reports_one_enter_and_one_exit_however_a_body_comes_and_goes() => Fresh.Engine(static rig =>
    {
        var gate = new SceneObject().Add(new BoxCollider { IsTrigger = true, Affects = LayerMask.Of(0) }).SceneObject.Add<Witness>();
        var walker = NewBody(new Vector3(-3, 0, 0), kinematic: true).Transform;
        NewBody(Vector3.Zero, kinematic: true).SceneObject.Layer = 5;

        walker.MoveXTo(3, 1);
        Assert.Equal("enter exit", Reports());

        walker.Position = Vector3.Zero;
        Assert.Equal("enter", Reports());

        walker.Position = new Vector3(50, 0, 0);
        Assert.Equal("exit", Reports());

        walker.Position = Vector3.Zero;
        rig.Step(2);
        walker.SceneObject.Destroy();
        Assert.Equal("enter exit", Reports());

        string Reports()
        {
            rig.Wait(1.2);
            string reports = string.Join(' ', gate.Calls);
            gate.Calls.Clear();
            return reports;
        }
    });

    [Fact]
    public void A_body_slides_along_a_wall_and_drag_brings_it_to_rest() => Fresh.Engine(static rig =>
    {
        Wall(new Vector3(0, 0, 1), yaw: 0);
        var body = NewBody(Vector3.Zero);
        for (int step = 0; step < 100; step++)
        {
            body.AddVelocity(new Vector3(0.3f, 0, 0.3f));
            rig.Step();
        }

        Assert.Equal(1 - 0.025 - 0.3, body.Transform.Position.Z, 0.01);
        Assert.InRange(body.Transform.Position.X, 4, 6);

        rig.Wait(3);
        Assert.Equal((Vector3.Zero, 0), (body.Velocity, body.Transform.Position.Y));
    });

    [Fact]
    public void No_push_gets_a_body_out_of_a_pen_with_thin_walls_and_sharp_corners() => Fresh.Engine(static rig =>
    {
        float[] yaws = [0, 100, 215];
        var outwards = Array.ConvertAll(yaws, static yaw => Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, yaw, 0)));
        foreach (var (outward, yaw) in outwards.Zip(yaws))
            Wall(outward, yaw);

        var (body, dice) = (NewBody(Vector3.Zero), new Dice(7));
        for (int push = 0; push < 200; push++)
        {
            var velocity = Vector3.Transform(Vector3.UnitZ * dice.Range(1f, 40f), Rotations.Euler(0, dice.Range(0f, 360f), 0));
            for (int step = 0; step < 10; step++)
            {
                body.Velocity = velocity;
                rig.Step();
                Assert.All(outwards, outward => Assert.InRange(Vector3.Dot(body.Transform.Position, outward), -9, 0.69f));
            }
        }
    });

    [Fact]
    public void A_ray_meets_the_nearest_solid_of_its_layers_within_its_reach() => Fresh.Engine(static rig =>
    {
        var far = Wall(new Vector3(0, 0, 6), yaw: 0);
        var near = NewBody(new Vector3(0, 0, 3), kinematic: true).SceneObject;
        near.Layer = 3;
        new SceneObject().Child("trigger", Vector3.UnitZ).Add(new BoxCollider { IsTrigger = true });
        new SceneObject("around the origin").Add<BoxCollider>();

        var hit = Physics.Raycast(Vector3.Zero, new Vector3(0, 0, 2), 10, LayerMask.All);
        Assert.Same(near, hit.Collider?.SceneObject);
        Assert.Equal(2.7, hit.Distance, 0.01);
        Assert.Same(far, Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 10, ~LayerMask.Of(3)).Collider);
        Assert.Null(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 2.6f, LayerMask.All).Collider);

        near.Transform.Position += Vector3.UnitX;
        Assert.Same(far, Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 10, LayerMask.All).Collider);
    });

    private static BoxCollider Wall(Vector3 position, float yaw) =>
        new SceneObject { Transform = { Position = position, Rotation = Rotations.Euler(0, yaw, 0) } }
            .Add(new BoxCollider { Size = new Vector3(30, 4, 0.05f) });

    private static RigidBody NewBody(Vector3 position, bool kinematic = false)
    {
        var body = new SceneObject { Transform = { Position = position } };
        body.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f });
        return body.Add(new RigidBody { IsKinematic = kinematic, Drag = 5 });
    }

    private sealed class Witness : Component
    {
        public List<string> Calls { get; } = [];

        protected internal override void OnTriggerEnter(Collider other) => Calls.Add("enter");

        protected internal override void OnTriggerExit(Collider other) => Calls.Add("exit");
    }
}
