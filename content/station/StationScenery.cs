using static Cordon.Content.StationLayout;

namespace Cordon.Content;

/// <summary>The station and the cell as they are seen and bumped into, with the parts that the rules move.</summary>
/// <param name="LiquidationLeaves">The first turns to <see cref="GatePlace.OpenAngles"/>, the second to their negation.</param>
/// <param name="MoveMarker">Inactive, on the floor under <see cref="StationLayout.MovePoint"/>, and without a collider.</param>
public sealed record StationScenery(
    Transform EntranceDoor,
    Transform SafeDoor,
    Transform[] LiquidationLeaves,
    Transform QuarantineDoor,
    Transform CellGate,
    SceneObject MoveMarker)
{
    /// <summary>Builds everything under a parent that stands at the world's origin.</summary>
    public static StationScenery Build(SceneObject parent)
    {
        var root = parent.Child("Station");
        StationSolids.AddTo(root);

        var marker = root.Child("Move marker", MovePoint.Center with { Y = 0 });
        marker.SetActive(false);
        return new StationScenery(
            Hinge(root, Entrance),
            Hinge(root, StationLayout.SafeGate),
            [Hinge(root, StationLayout.LiquidationGate), Hinge(root, StationLayout.LiquidationGate, side: 1)],
            Hinge(root, StationLayout.QuarantineGate),
            Hinge(root, CellDoor),
            marker);
    }

    private static Transform Hinge(SceneObject root, GatePlace gate, int side = -1)
    {
        var post = root.Child("Gate post", gate.At(0, side * gate.Width / 2));
        post.Transform.LocalRotation = Rotations.Euler(0, gate.Yaw, 0);
        return post.Child("Leaf").Transform;
    }
}
