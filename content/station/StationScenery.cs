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
    /// <summary>Starts the making of the scenery, so that it is ready by the time that the scene loads.</summary>
    public static void Prepare() => _ = StationLooks.Station;

    /// <summary>Builds everything under a parent that stands at the world's origin.</summary>
    public static StationScenery Build(SceneObject parent)
    {
        var root = parent.Child("Station");
        StationSolids.AddTo(root);
        var parts = AddSet(root, StationLooks.Station, StationLooks.StationSurfaces)
            .Concat(AddSet(root, StationLooks.Cell, StationLooks.CellSurfaces))
            .ToDictionary();
        parts[Grounds.Floor].Material = StationLooks.WetFloor;
        AddWeather(root);

        var marker = root.Child("Move marker", MovePoint.Center with { Y = 0 });
        marker.SetActive(false);
        marker.Add(new MeshRenderer(StationLooks.Marker, StationLooks.MarkerGlow));
        return new StationScenery(
            Hang(parts[Gatehouses.EntranceLeaf], Entrance),
            Hang(parts[Gatehouses.SafeLeaf], StationLayout.SafeGate),
            [
                Hang(parts[Gatehouses.LeftLiquidationLeaf], StationLayout.LiquidationGate),
                Hang(parts[Gatehouses.RightLiquidationLeaf], StationLayout.LiquidationGate, side: 1),
            ],
            Hang(parts[Gatehouses.QuarantineLeaf], StationLayout.QuarantineGate),
            Hang(parts[CellBlock.Gate], CellDoor),
            marker);
    }

    private static Dictionary<Action<SetBuilder>, MeshRenderer> AddSet(SceneObject root, BakedSet set, Material surfaces)
    {
        Draw(root, "Wires", set.Wires, StationLooks.Wires);
        Draw(root, "Halos", set.Halos, StationLooks.Halos);
        return set.Meshes.ToDictionary(part => part.Key, part => Draw(root, part.Key.Method.Name, part.Value, surfaces));
    }

    private static void AddWeather(SceneObject root)
    {
        Draw(root, "Sky", DuskSky.Dome, StationLooks.Sky).Bounds = new Bounds(new Vector3(-20), new Vector3(20));
        Draw(root, "Netting", StationLooks.Netting, StationLooks.ChainLink);
        Draw(root, "Rain", StationLooks.Rain, StationLooks.Drops);

        var floodlight = root.Child("Floodlight", StationLights.Floodlight);
        floodlight.Transform.LookAt(Checkpoint);
        floodlight.Add(new ShadowLight { FieldOfView = 80, Far = 12 });
    }

    private static MeshRenderer Draw(SceneObject root, string name, Mesh mesh, Material material) =>
        root.Child(name).Add(new MeshRenderer(mesh, material));

    /// <summary>Hangs a leaf, which was modelled shut and in its place, from a hinge at one side of its doorway.</summary>
    private static Transform Hang(MeshRenderer leaf, GatePlace gate, int side = -1)
    {
        var post = leaf.Transform.Parent!.SceneObject.Child("Gate post", gate.At(0, side * gate.Width / 2));
        post.Transform.LocalRotation = Rotations.Euler(0, gate.Yaw, 0);
        var hinge = post.Child("Hinge").Transform;
        leaf.Transform.SetParent(hinge, keepWorldPose: true);
        return hinge;
    }
}
