namespace Cordon.Content;

// The tutorial's windows add the same buttons in the same places, so a lesson teaches where they are.
internal static partial class Hud
{
    public const float StickSize = 140;
    public const float ActionWidth = 228;

    private const float HoldHeight = 40;
    private const float PauseWidth = 96;

    private static readonly Sprite Plate = new BoxSprite(Theme.Night.WithAlpha(0.9f), Theme.ControlRadius);

    /// <summary>For the next thing to do. Its word is light, so it can still be read while the button is off or blinks.</summary>
    private static readonly ButtonStyle Prompt = new(
        new BoxSprite(Color.Hex(0x7A5414), Theme.ControlRadius)
        {
            Bottom = Color.Hex(0x4A330E),
            Border = Theme.Amber,
            BorderWidth = 2,
            Halo = Theme.Amber.WithAlpha(0.3f),
            HaloReach = 8,
        },
        Color.White);

    public static Button AddCallButton(Component parent) => AddAction(parent, 0, "Call next", Prompt, Icon.Bullhorn, Key.Space);

    public static Button AddDecideButton(Component parent) =>
        AddAction(parent, 1, "Decide", Prompt, Icon.ClipboardCheck, Key.F);

    public static Button AddTakeButton(Component parent) => AddAction(parent, 2, "Take tool", ButtonStyle.Glass, Icon.Hand, Key.E);

    public static Button AddTabletButton(Component parent) =>
        AddKeyed(parent, "Tablet", ButtonStyle.Glass, Icon.TabletScreenButton, Key.Tab)
            .At(Anchor.TopRight, -(Margin + PauseWidth + Gap), -Margin, 164, ChipHeight);

    /// <param name="slot">Its place in the column at the bottom right, counted upwards.</param>
    private static Button AddAction(Component parent, int slot, string text, ButtonStyle style, Icon icon, Key key = Key.None)
    {
        // A disabled button is see-through, and could not be read over the world without a plate.
        var plate = parent.AddImage("Plate", Plate)
            .At(Anchor.BottomRight, -Margin, Margin + slot * (Kit.ButtonHeight + Gap), ActionWidth, Kit.ButtonHeight);
        return AddKeyed(plate, text, style, icon, key).Fill();
    }

    private static void AddPauseButton(Component root)
    {
        var button = root.AddButton("Pause", Theme.Glass).At(Anchor.TopRight, -Margin, -Margin, PauseWidth, ChipHeight);
        var row = button.AddRow(10).Fill();
        row.AddIcon(Icon.Pause).Sized(20, 20);
        row.AddKeyCap(Key.Escape, Theme.Text);
        button.BoundTo(Key.Escape).SceneObject.Add(new ButtonPause());
    }

    /// <summary>A button with its icon and word at the left and its key at the right, so that a column of them lines up.</summary>
    private static Button AddKeyed(Component parent, string text, ButtonStyle style, Icon icon, Key key)
    {
        var button = parent.AddButton(text, style.Surface);
        button.AddIcon(icon, style.Ink).At(Anchor.Left, 14, 0, 20, 20);
        button.AddText(text, TextStyle.Strong.In(style.Ink), Anchor.Left).Fill(left: 44);
        if (key == Key.None)
            return button;

        var cap = button.AddKeyCap(key, style.Ink);
        cap.At(Anchor.Right, -10, 0, cap.Ui.SizeDelta.X, cap.Ui.SizeDelta.Y);
        return button.BoundTo(key);
    }

    private static void AddBodyControls(Component root)
    {
        AddStick(root);
        AddHold(0, "Sit", Icon.ArrowDown, Key.C, new SitDownHandler());
        AddHold(1, "Zoom", Icon.MagnifyingGlass, Key.Z, new ZoomHandler());

        void AddHold(int slot, string text, Icon icon, Key key, HoldControl hold) =>
            AddKeyed(root, text, ButtonStyle.Glass, icon, key)
                .At(Anchor.BottomLeft, Margin, Margin + StickSize + 2 * Gap + slot * (HoldHeight + Gap), StickSize, HoldHeight)
                .SceneObject.Add(hold);
    }

    private static void AddStick(Component root)
    {
        var ring = new BoxSprite(Theme.Night.WithAlpha(0.82f), StickSize) { Border = Color.White.WithAlpha(0.2f) };
        var knob = new BoxSprite(Color.Hex(0x66788E), StickSize) { Bottom = Theme.Line, Border = Color.White.WithAlpha(0.3f) };
        var stick = root.AddChild("Joystick", new Image(ring) { BlocksInput = true })
            .At(Anchor.BottomLeft, Margin, Margin, StickSize, StickSize);
        (Key, Vector2)[] legend = [(Key.W, Anchor.Top), (Key.A, Anchor.Left), (Key.S, Anchor.Bottom), (Key.D, Anchor.Right)];
        foreach (var (key, side) in legend)
            stick.AddText(key.ToString(), TextStyle.Strong.In(Theme.Muted)).At(side, 0, 0, 44, 44);

        stick.SceneObject.Add(new JoystickHandler { handle = stick.AddImage("Handle", knob).At(Anchor.Center, 0, 0, 56, 56).Ui });
    }
}
