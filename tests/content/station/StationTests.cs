/*
 * Checks the station's layout against its geometry, its physics and the player's view. The first
 * test traces the walking routes through the meshes with Brushes; the others build scenery or
 * tools and push a body or cast rays, or play the game and read where the eye looks. Positions and
 * routes come from StationLayout, so a change there or in the meshes can fail these tests.
 */
using static Cordon.Content.StationLayout;

namespace Cordon.Tests;

public sealed class StationTests
{
    [Fact]
    public void Nobody_walks_through_anything_but_a_gate() => Fresh.Engine(static _ =>
    {
        Action<SetBuilder>[] leaves =
        [
            Gatehouses.EntranceLeaf, Gatehouses.SafeLeaf, Gatehouses.QuarantineLeaf,
            Gatehouses.LeftLiquidationLeaf, Gatehouses.RightLiquidationLeaf, CellBlock.Gate,
        ];
        // Sorts the meshes in two: under true the leaves that close the gates, under false all
        // that stands still.
        var parts = StationLooks.Station.Meshes.Concat(StationLooks.Cell.Meshes).ToLookup(
            part => leaves.Contains(part.Key), part => part.Value);
        var standing = new Occluders(parts[false].Select(mesh => mesh.Data.Value));
        var doors = new Occluders(parts[true].Select(mesh => mesh.Data.Value));
        Vector3[][] throughGates =
        [
            [
                Spawn, .. ArrivalRoute], [Checkpoint, .. SafeRoute], [Checkpoint, .. LiquidationRoute], [Checkpoint,
                .. QuarantineRoute,
            ],
            .. CellSlots.Select(slot => (Vector3[])[slot.Rest, .. slot.WayOut]),
        ];
        // An escort's path runs from the post, out with the person and back again.
        var escorts = new[] { SafeEscort, LiquidationEscort, QuarantineEscort }
            .Select(path => (Vector3[])[EscortPost, .. path.Follow, .. path.Back]);

        // Brushes sends 20 traces along each leg of a path, four heights times five offsets, and a
        // trace shorter than the leg has met something.
        Assert.All(throughGates.Concat(escorts), path => Assert.False(Brushes(standing, path)));
        // The leaves are traced where their meshes lie, so a route that meets none of them has
        // missed its gate.
        Assert.All(throughGates, path => Assert.True(Brushes(doors, path)));
        Assert.All(escorts, path => Assert.False(Brushes(doors, path)));
    });

    [Fact]
    public void The_player_can_circle_the_person_but_cannot_leave_either_room() => Fresh.Engine(static rig =>
    {
        StationScenery.Build(new SceneObject());
        var player = new SceneObject { Layer = Layers.Player };
        player.Add(new CapsuleCollider { Center = Vector3.UnitY * 0.95f, Radius = 0.3f, Height = 1.7f });
        var body = player.Add(new RigidBody());

        for (int bearing = 0; bearing < 360; bearing += 15)
        {
            var direction = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, bearing, 0));
            var end = Walk(Checkpoint, direction);
            Assert.True(end.Length() > 1.6f, $"Stopped at {end}.");
            // Pairs each corner with the next and the last with the first. For a wall along +Z, a
            // point on its +X side gives a positive Y, so the sign must hold for each wall to
            // place the player inside.
            Assert.All(
                Corners.Zip([.. Corners[1..], Corners[0]]),
                wall => Assert.True(Vector3.Cross(wall.Second - wall.First, end - wall.First).Y > 0));

            end = Walk(CellView, direction) - Cell;
            Assert.True(end is { X: > -3 and < 3, Z: > -2.5f and < 0 }, $"Got to {end}.");
        }

        // Walks from inside the room straight at the door; the player must be stopped further from
        // its centre than the door is wide.
        Assert.All([Entrance, CellDoor], door => Assert.True(
            Vector3.Distance(Walk(door.At(1.8f), door.At(0) - door.At(1)), door.Center) > door.Width,
            "The door would hit the player."));

        Vector3 Walk(Vector3 from, Vector3 direction)
        {
            player.Transform.Position = from;
            // The velocity is set again before each physics step, so a collision in one step does
            // not end the push.
            for (int step = 0; step < 150; step++, rig.Step())
                body.Velocity = direction * 3;

            return player.Transform.Position;
        }
    });

    [Fact]
    public void The_player_arrives_in_either_room_facing_its_people() => Fresh.Start(static player =>
    {
        player.EnterGame().FinishTutorial().SendTo(ZoneName.CheckingToQuarantine);
        player.LookAt(StationLayout.QuarantineGate.Center).VisitRoom(0);
        // Above 0.99 the eye is within about 8 degrees of +Z.
        Assert.True(player.Eye.Forward.Z > 0.99f);

        player.LookAt(CellDoor.At(1)).LeaveRoom();
        Assert.True(player.Eye.Forward.Z > 0.99f);
    });

    [Fact]
    public void Each_tool_on_the_table_is_hit_by_the_aim_that_rests_on_it() => Fresh.Engine(static _ =>
    {
        Assets.UseFilesOf(typeof(GameContent).Assembly);
        var tools = ToolTemplates.AddToTable(new SceneObject());
        foreach (var feet in new[] { PlayerStart, MovePoint.Center with { Y = 0 }, Entrance.At(0.6f) })
        {
            var eye = feet + Vector3.UnitY * 1.62f;
            // The ray aims at the tool's own position and sees only the Aim layer, so it fails if
            // another collider there comes first or the tool lies beyond AimReach.
            Assert.All(tools, tool => Assert.Same(
                tool.col,
                Physics.Raycast(eye, (tool.Transform.Position - eye).Normalized(), AimReach, LayerMask.Of(Layers.Aim)).Collider));
        }
    });

    /// <summary>Whether shins, hips or head, at either shoulder or between them, meet anything along a path.</summary>
    private static bool Brushes(Occluders things, Vector3[] path) => (
        from leg in path.Zip(path[1..])
        let direction = (leg.Second - leg.First).Normalized()
        let length = Vector3.Distance(leg.First, leg.Second)
        from height in new[] { 0.1f, 0.4f, 0.84f, 1.9f }
        from side in new[] { -0.32f, -0.16f, 0, 0.16f, 0.32f }
        let start = leg.First + Vector3.UnitY * height + Vector3.Cross(Vector3.UnitY, direction) * side
        select things.Trace(start, direction, length, out _) < length).Contains(true);
}
