/*
 * Photographs the staffed station: the room, a person walking through each of four gates, and the
 * cell closed and open. Shoot stores the studio and a new PeopleStage in fields that the other
 * methods read, so it has to run first. ShootRoom and ShootGate put the stage back as they found
 * it, with people cleared, marker hidden and doors closed, because the next pictures share the
 * same scenery. ShootCell leaves its occupants and the open gate behind and therefore comes last.
 */
using static Cordon.Content.StationLayout;

namespace Cordon.Tools;

/// <summary>The checking room from every side, each gate in use, and the cell with its occupants.</summary>
internal sealed class StationSection : GallerySection
{
    private Studio studio = null!;
    private PeopleStage stage = null!;

    public override void Shoot(Studio studio)
    {
        (this.studio, stage) = (studio, new PeopleStage(studio));
        ToolTemplates.AddToTable(new SceneObject());
        // Holds for the whole section, because Look aims with Studio.Aim. A call to stage.Frame
        // would overwrite it.
        stage.Camera.FieldOfView = 55;
        ShootRoom();

        var scenery = stage.Scenery;
        ShootGate("entrance", Entrance, [scenery.EntranceDoor], model: 1, from: new Vector3(-0.7f, 0, 0.4f));
        ShootGate("safe", StationLayout.SafeGate, [scenery.SafeDoor], model: 2, from: new Vector3(-0.7f, 0, -0.7f));
        ShootGate("liquidation", StationLayout.LiquidationGate, scenery.LiquidationLeaves, model: 3, from: new Vector3(0, 0, 1));
        ShootGate("quarantine", StationLayout.QuarantineGate, [scenery.QuarantineDoor], model: 4, from: new Vector3(1.4f, 0, -3));
        ShootCell();
    }

    private void ShootRoom()
    {
        stage.Scenery.MoveMarker.SetActive(true);
        Look("move-marker", PlayerStart, new Vector3(-0.5f, 1.2f, 0));
        stage.Scenery.MoveMarker.SetActive(false);

        stage.Add(0, Checkpoint);
        stage.AddEscort(EscortPost, turn: 75);
        Look("from-the-table", PlayerStart, new Vector3(0, 1.5f, 0));
        Look("from-the-door", Entrance.At(1.4f, 0.8f), new Vector3(0.5f, 1.2f, -2));
        Look("from-the-left", new Vector3(-2.6f, 0, -1), new Vector3(4, 1.2f, -0.4f));
        Look("from-the-right", new Vector3(2.4f, 0, -0.9f), new Vector3(-4, 1.2f, -0.2f));
        // Y is set to zero because Look expects a point on the floor and adds the eye height
        // itself.
        Look("table", Table.Center with { Y = 0 } - Vector3.UnitZ * 0.9f, ThermometerPlace);
        stage.Clear();
    }

    private void ShootGate(string name, GatePlace gate, Transform[] leaves, int model, Vector3 from)
    {
        // The first leaf takes the open angles and any further leaf their negative, so that a pair
        // swings apart in mirror image.
        foreach (var (index, leaf) in leaves.Index())
            leaf.LocalRotation = Rotations.Euler(index == 0 ? GatePlace.OpenAngles : -GatePlace.OpenAngles);
        // Add turns people by 180 degrees plus the turn, so taking 180 off leaves the gate's own
        // yaw: for a yaw of 90 the turn is -90 and the person ends up at 90.
        stage.Add(model, gate.At(0.1f), turn: gate.Yaw - 180).OnPlayAnim(EBodyAnimation.walk);
        Look($"gate-{name}", from, gate.Center + Vector3.UnitY * 1.4f);

        foreach (var leaf in leaves)
            leaf.LocalRotation = Rotations.Euler(GatePlace.ClosedAngles);
        stage.Clear();
    }

    private void ShootCell()
    {
        (HumanStatusType Type, int Nights)[] occupants =
        [
            (HumanStatusType.Safe, 1), (HumanStatusType.Warning_Sicked, 1), (HumanStatusType.Warning_Sicked, 2),
            (HumanStatusType.Warning_Normal, 1),
        ];
        foreach (var (slot, (type, nights)) in occupants.Index())
        {
            // Slots 0 to 3 use models 2 to 5, and each slot must exist in CellSlots.
            var person = stage.Add(slot + 2, CellSlots[slot].Rest, 0, HumanAllDatas.Instance.AllStatuses[type][0], nights);
            person.RoomNumber = slot;
            person.OnPlayAnim(person.IsZombie ? EBodyAnimation.ZombieWorkedUp : EBodyAnimation.Waiting);
        }

        Look("cell", CellView, Cell + new Vector3(0, 1.3f, 3));
        // Opened only after the first picture; the same occupants stay for the second.
        stage.Scenery.CellGate.LocalRotation = Rotations.Euler(GatePlace.OpenAngles);
        Look("cell-open", CellView + new Vector3(1.6f, 0, -0.5f), CellDoor.Center + Vector3.UnitY * 1.3f);
    }

    private void Look(string name, Vector3 feet, Vector3 target)
    {
        Studio.Aim(stage.Camera, feet + Vector3.UnitY * PeopleStage.EyeHeight, target);
        // One second is 50 frames, in which a changed door or a newly started animation takes
        // effect before the picture.
        studio.Wait(1);
        studio.Shoot(name);
    }
}
