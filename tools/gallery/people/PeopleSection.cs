/*
 * Pictures the whole cast on a PeopleStage: a lineup, sheets of faces and bodies, the animations,
 * a cell and a walk. A model number below the length of PeopleTemplates.Arrivals is an arrival and
 * the next one is the escort, a choice that Stand makes for the lineup, the faces and the bodies.
 * Sheets clear the stage after each tile, while the single shots clear it themselves. ShootWalk
 * comes last because its walker is not among the subjects that Clear hides.
 */
namespace Cordon.Tools;

/// <summary>Every model, and every animation.</summary>
internal sealed class PeopleSection : GallerySection
{
    public override void Shoot(Studio studio)
    {
        var stage = new PeopleStage(studio);
        int[] models = [.. Enumerable.Range(0, PeopleTemplates.Arrivals.Length + 1)];

        // The row is centred for any number of models, but the turn passes zero at a fixed 4.5.
        // With ten models, number 0 stands at x = -2.385 and turns by -22.5 degrees; odd numbers
        // stand 0.12 m further from the camera.
        foreach (int model in models)
            Stand(stage, model, new Vector3((model - (models.Length - 1) / 2f) * 0.53f, 0, model % 2 * 0.12f), (model - 4.5f) * 5);
        stage.Frame(new Vector3(0, 1.7f, -3.3f), new Vector3(0, 1.36f, 0), span: 3.15f);
        studio.Step();
        studio.Shoot("lineup", 1920, 1080);
        // Sheet clears after a tile but not before the first one, so the lineup would otherwise
        // show in the first face.
        stage.Clear();

        stage.Sheet("faces", models, columns: 5, (384, 480), model =>
        {
            var face = Stand(stage, model, Vector3.Zero, model % 2 == 0 ? 22 : -22);
            stage.Frame(face + new Vector3(0, 0.02f, -0.9f), face, span: 0.42f);
        });
        ShootBodies(stage, "fronts", models, turn: 15);
        ShootBodies(stage, "backs", models, turn: 150);
        ShootAnimations(stage);
        ShootCell(studio, stage);
        ShootWalk(studio, stage);
    }

    /// <summary>The number after the last model is the escort. Gives the place of the face.</summary>
    private static Vector3 Stand(PeopleStage stage, int model, Vector3 place, float turn)
    {
        if (model < PeopleTemplates.Arrivals.Length)
            return PeopleStage.FaceOf(stage.Add(model, place, turn));

        // AddEscort returns nothing to measure, so the face is taken to be 1.7 m above the place.
        stage.AddEscort(place, turn);
        return place + Vector3.UnitY * 1.7f;
    }

    /// <summary>
    /// A picture 2.1 m high centred on 0.96 m covers roughly -0.09 m to 2.01 m, which leaves a
    /// margin below the feet.
    /// </summary>
    private static void FrameBody(PeopleStage stage, Vector3 place) =>
        stage.Frame(place + new Vector3(0, 1.4f, -2), place + Vector3.UnitY * 0.96f, span: 2.1f);

    private static void ShootBodies(PeopleStage stage, string name, int[] models, float turn) =>
        stage.Sheet(name, models, columns: 5, (384, 720), model =>
        {
            Stand(stage, model, Vector3.Zero, turn);
            FrameBody(stage, Vector3.Zero);
        });

    private static void ShootAnimations(PeopleStage stage)
    {
        (EBodyAnimation Animation, int Slot)[] acts =
        [
            (EBodyAnimation.Waiting, 0), (EBodyAnimation.Waiting, 1), (EBodyAnimation.Waiting, 2), (EBodyAnimation.Waiting, 3),
            (EBodyAnimation.sitDown, 0), (EBodyAnimation.WorkedUp, 0), (EBodyAnimation.WorkedUp, 1), (EBodyAnimation.walk, 0),
            (EBodyAnimation.ZombieWalk, 0), (EBodyAnimation.ZombieWorkedUp, 0),
        ];
        stage.Sheet("animations", [.. acts.Index()], columns: 5, (384, 600), act =>
        {
            var (animation, slot) = act.Item;
            bool isZombie = animation is EBodyAnimation.ZombieWalk or EBodyAnimation.ZombieWorkedUp;
            // The status has to suit the animation, so the zombie acts are played by someone with
            // the first Danger status.
            var status = HumanAllDatas.Instance.AllStatuses[isZombie ? HumanStatusType.Danger : HumanStatusType.Safe][0];
            var person = stage.Add(act.Index % PeopleTemplates.Arrivals.Length, Vector3.Zero, turn: 25, status, nights: 1);
            // Set before the animation starts: apart from the model, the slot is all that differs
            // between the four Waiting acts.
            person.RoomNumber = slot;
            person.OnPlayAnim(animation);
            FrameBody(stage, Vector3.Zero);
        });
    }

    /// <summary>A room with someone healthy, someone sick and two who have turned, and then each of them from close by.</summary>
    private static void ShootCell(Studio studio, PeopleStage stage)
    {
        (int Model, HumanStatusType Type, int Nights)[] inmates =
        [
            (3, HumanStatusType.Warning_Normal, 1), (4, HumanStatusType.Warning_Sicked, 1),
            (1, HumanStatusType.Danger, 1), (2, HumanStatusType.Warning_Sicked, 2),
        ];
        // A slot indexes both inmates and StationLayout.CellSlots, so the cell needs at least as
        // many slots as there are inmates.
        int[] slots = [.. Enumerable.Range(0, inmates.Length)];
        foreach (int slot in slots)
            Admit(slot);

        var eye = StationLayout.CellView + Vector3.UnitY * PeopleStage.EyeHeight;
        stage.Frame(eye, StationLayout.Cell + new Vector3(0, 1.1f, 2), span: 3.2f);
        studio.Step();
        studio.Shoot("cell", 1920, 1080);
        stage.Clear();

        stage.Sheet("inmates", slots, columns: slots.Length, (480, 640), slot =>
        {
            var chest = Admit(slot).Transform.Position + Vector3.UnitY * 1.35f;
            stage.Frame(chest + new Vector3(0.2f, 0.2f, -1.4f), chest, span: 0.95f);
        });

        Human Admit(int slot)
        {
            var (model, type, nights) = inmates[slot];
            var place = StationLayout.CellSlots[slot];
            var person = stage.Add(model, place.Rest, 0, HumanAllDatas.Instance.AllStatuses[type][0], nights);
            // IsZombie is asked only now, after Add has applied the status and the nights. LookAt
            // replaces the turn of 0 given to Add.
            person.Transform.LookAt(person.IsZombie ? place.ZombieFocus : place.HumanFocus);
            person.RoomNumber = slot;
            person.OnPlayAnim(person.IsZombie ? EBodyAnimation.ZombieWorkedUp : EBodyAnimation.Waiting);
            return person;
        }
    }

    /// <summary>One stride seen from the side, by a camera that stands still so that a sliding foot would show.</summary>
    private static void ShootWalk(Studio studio, PeopleStage stage)
    {
        const int FramesPerPicture = 5;
        // Instantiated directly and not through stage.Add, so that the Clear after each tile
        // leaves the same walker in place. The yaw of 90 degrees sends him along +X, across the
        // picture.
        var walker = PeopleTemplates.Arrivals[0].Instantiate(new Vector3(-0.6f, 0, 0), Rotations.Euler(0, 90, 0));
        walker.OnUpdateHumanData(new HumanData(new HumanInfo(HumanGender.Male, ""),
            HumanAllDatas.Instance.AllStatuses[HumanStatusType.Safe][0]));
        walker.OnPlayAnim(EBodyAnimation.walk);
        FrameBody(stage, Vector3.Zero);
        stage.Sheet("stride", [.. Enumerable.Range(0, 10)], columns: 5, (384, 384), _ =>
        {
            // Sheet runs one more frame before it takes the picture, so four frames here make the
            // five that the distance is reckoned for. At 0.02 s a frame, each tile is 0.1 s after
            // the last.
            walker.Transform.Position += walker.Transform.Forward * PeopleTemplates.WalkingSpeed * FramesPerPicture * Time.Delta;
            studio.Step(FramesPerPicture - 1);
        });
    }
}
