namespace Cordon.Tools;

/// <summary>The station with a camera, on which the people's sections stand their subjects.</summary>
internal sealed class PeopleStage
{
    public const float EyeHeight = 1.62f;

    private readonly Studio studio;
    private readonly List<SceneObject> subjects = [];

    public PeopleStage(Studio studio)
    {
        this.studio = studio;
        studio.Install();
        Scenery = StationScenery.Build(new SceneObject());
        Camera = new SceneObject().Add(new Camera { Layers = LayerMask.Of(Layers.World), Background = Color.Hex(0x465670) });
    }

    public StationScenery Scenery { get; }

    public Camera Camera { get; }

    public static Vector3 FaceOf(Human person) => person._humanBone[0].Bounds.Center + Vector3.UnitY * 0.02f;

    /// <summary>Stands someone near the checkpoint, turned by some degrees from facing the player.</summary>
    public Human Add(int model, Vector3 place, float turn = 0, params SymptomInfo[] marks)
    {
        var status = new HumanStatus { symptomDict = { [0] = [.. marks], [1] = [.. marks], [2] = [.. marks] } };
        return Add(model, place, turn, status, nights: 0);
    }

    public Human Add(int model, Vector3 place, float turn, HumanStatus status, int nights)
    {
        var person = PeopleTemplates.Arrivals[model].Instantiate(place, Rotations.Euler(0, 180 + turn, 0));
        person.OnUpdateHumanData(new HumanData(new HumanInfo(HumanGender.None, ""), status) { dayInQuarantine = nights });
        subjects.Add(person.SceneObject);
        return person;
    }

    public void AddEscort(Vector3 place, float turn) =>
        subjects.Add(PeopleTemplates.Escort.Instantiate(place, Rotations.Euler(0, 180 + turn, 0)).SceneObject);

    public void Clear()
    {
        // Destroying a person asks the game whether the day is over, and no game runs here.
        subjects.ForEach(subject => subject.SetActive(false));
        subjects.Clear();
    }

    /// <summary>Aims so that the picture is <paramref name="span"/> metres high at the point looked at.</summary>
    public void Frame(Vector3 from, Vector3 at, float span)
    {
        Studio.Aim(Camera, from, at);
        Camera.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(span / 2 / Vector3.Distance(from, at)));
    }

    /// <summary>
    /// Saves one picture made of a tile for each subject, which <paramref name="arrange"/> sets up on a cleared stage.
    /// </summary>
    public void Sheet<T>(string name, IReadOnlyList<T> items, int columns, (int Width, int Height) tile, Action<T> arrange)
    {
        int rows = (items.Count + columns - 1) / columns;
        var sheet = new Bitmap(columns * tile.Width, rows * tile.Height);
        var (usualWidth, usualHeight) = (Screen.Width, Screen.Height);
        Screen.Resize(tile.Width, tile.Height);
        foreach (var (index, item) in items.Index())
        {
            arrange(item);
            studio.Step();
            var picture = studio.Capture();
            int left = index % columns * tile.Width, bottom = (rows - 1 - index / columns) * tile.Height;
            for (int y = 0; y < tile.Height; y++)
                Array.Copy(picture.Pixels, y * tile.Width, sheet.Pixels, (bottom + y) * sheet.Width + left, tile.Width);

            Clear();
        }

        Screen.Resize(usualWidth, usualHeight);
        studio.Save(name, sheet);
    }
}
