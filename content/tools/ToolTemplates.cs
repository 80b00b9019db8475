namespace Cordon.Content;

/// <summary>The copies of the tools in the player's hand, and the scanner's see-through view, which lies under its copy.</summary>
public sealed record HandTools(List<ItemBase> Items, SceneObject XrayView);

/// <summary>Builds the tools as they lie on the table and as they are held.</summary>
public static class ToolTemplates
{
    /// <summary>On the table the tools are larger than life, to be told apart and aimed at from across the room.</summary>
    private const float TableScale = 1.2f;

    private static readonly Material Plastic = new(StationLooks.Load("tool"));
    private static readonly Shader DisplayShader = StationLooks.Load("display");
    private static readonly Shader XrayShader = StationLooks.Load("display", "scan");

    private static readonly Tool Scanner = new(ToolModels.Scanner, Icon.XRay, ToolDisplays.Scanner, 320, 400)
    {
        OnTable = new Pose(StationLayout.ScannerPlace + new Vector3(0, 0.03f, -0.1f), new Vector3(80, 6, 0)),
        InHand = new Pose(new Vector3(0.176f, -0.174f, 0.475f), new Vector3(2, 10, 0)),
    };

    private static readonly Tool Thermometer = new(ToolModels.Thermometer, Icon.TemperatureHalf, ToolDisplays.Thermometer, 208, 176)
    {
        OnTable = new Pose(StationLayout.ThermometerPlace + new Vector3(-0.04f, 0.045f, 0), new Vector3(0, 90, 72)),
        InHand = new Pose(new Vector3(0.135f, -0.13f, 0.43f), new Vector3(3, -13, 0)),
    };

    private static readonly Tool Syringe = new(ToolModels.Syringe, Icon.Droplet, ToolDisplays.Syringe, 112, 80)
    {
        OnTable = new Pose(StationLayout.SyringePlace + new Vector3(-0.06f, 0.027f, -0.03f), new Vector3(90, 42, 0)),
        InHand = new Pose(new Vector3(0.14f, -0.135f, 0.38f), new Vector3(24, 8, 14)),
    };

    /// <summary>Starts the making of the models, so that they are ready by the time that the scene loads.</summary>
    public static void Prepare() => _ = (Scanner, Glove.Mesh);

    /// <summary>Lays the scanner, the thermometer and the syringe on the table, under a parent at the world's origin.</summary>
    public static ItemBase[] AddToTable(SceneObject parent) =>
    [
        Lay(parent, Scanner, StationLayout.ScannerPlace),
        Lay(parent, Thermometer, StationLayout.ThermometerPlace),
        Lay(parent, Syringe, StationLayout.SyringePlace),
    ];

    /// <summary>Adds the hand copies, all switched off, under the object that carries the player's camera.</summary>
    public static HandTools AddToHand(SceneObject eye)
    {
        var (scanner, scannerHand) = Hold(eye, Scanner);
        return new HandTools(
            [scanner, Hold(eye, Thermometer).Item, Hold(eye, Syringe).Item], AddXrayView(scanner.SceneObject, scannerHand));
    }

    private static ItemBase Lay(SceneObject parent, Tool tool, Vector3 place)
    {
        var root = parent.Child("Table tool", place + Vector3.UnitY * 0.04f);
        root.SetActive(false);
        var item = tool.MakeItem(AddDisplay(root, null));
        item.isDefaultItem = true;
        (item.minOutlineWidth, item.maxOutlineWidth) = (0, 3);
        item.quickOutline = root.Add(new Outline { Color = Theme.Amber });

        var body = root.Child("Body", tool.OnTable.Position - root.Transform.LocalPosition);
        body.Transform.LocalRotation = Rotations.Euler(tool.OnTable.Angles);
        body.Transform.LocalScale = new Vector3(TableScale);
        body.Add(new MeshRenderer(tool.Model.Body, Plastic) { Outline = item.quickOutline });
        body.Add(new MeshRenderer(tool.Model.Display, Showing(DisplayShader, tool.Standby)));

        var aim = root.Child("Aim");
        aim.Layer = Layers.Aim;
        item.col = aim.Add(new BoxCollider { Size = new Vector3(0.46f, 0.16f, 0.46f), Affects = LayerMask.Of() });
        root.Add(item);
        root.SetActive(true);
        return item;
    }

    private static (ItemBase Item, SceneObject Hand) Hold(SceneObject eye, Tool tool)
    {
        var root = eye.Child("Held tool");
        root.SetActive(false);
        root.Layer = Layers.Hand;
        root.Add(new Camera { Order = 1, Layers = LayerMask.Of(Layers.Hand), FieldOfView = 50, Near = 0.02f, Far = 2 });

        var picture = new RenderTarget(tool.DisplayWidth, tool.DisplayHeight);
        var hand = root.Child("Hand");
        hand.Transform.LocalRotation = Rotations.Euler(tool.InHand.Angles);
        hand.Add(new HandSway(tool.InHand.Position));
        hand.Add(new MeshRenderer(Glove.Mesh, Plastic));
        hand.Add(new MeshRenderer(tool.Model.Body, Plastic));
        hand.Add(new MeshRenderer(tool.Model.Display, Showing(DisplayShader, picture)));
        return (root.Add(tool.MakeItem(AddDisplay(root, picture))), hand);
    }

    private static SceneObject AddXrayView(SceneObject scanner, SceneObject hand)
    {
        var picture = new RenderTarget(480, 600);
        var view = hand.Child("X-ray view", new Vector3(0, 0, -0.0005f));
        view.SetActive(false);
        view.Add(new MeshRenderer(Scanner.Model.Display, Showing(XrayShader, picture)));

        var camera = view.Child("Lens").Add(
            new Camera { Target = picture, Layers = LayerMask.Of(Layers.Xray), Far = 6, Background = Color.Hex(0x03101F) });
        camera.SceneObject.Add(new ScannerLens(camera, scanner.Transform));
        return view;
    }

    /// <summary>Without a picture to draw into, the display stays switched off.</summary>
    private static Canvas AddDisplay(SceneObject tool, RenderTarget? picture)
    {
        var display = SceneObject.InactiveUi("Display").Add(new Canvas { Target = picture });
        display.Transform.SetParent(tool.Transform);
        display.SceneObject.SetActive(picture != null);
        return display;
    }

    private static Material Showing(Shader shader, Texture picture)
    {
        var material = new Material(shader);
        material.Set("uPicture", picture);
        return material;
    }

    private readonly record struct Pose(Vector3 Position, Vector3 Angles);

    private sealed record Tool(ToolModel Model, Icon Icon, Func<Canvas, ItemBase> MakeItem, int DisplayWidth, int DisplayHeight)
    {
        public Texture Standby { get; } = new BitmapTexture(() => ToolDisplays.Standby(Icon, DisplayWidth / 4, DisplayHeight / 4));

        public Pose OnTable { get; init; }

        public Pose InHand { get; init; }
    }
}
