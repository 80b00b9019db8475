namespace Cordon.Content;

public static partial class Kit
{
    public const float ButtonHeight = 52;

    private const float ButtonIconSize = 20;
    private const float KeyCapSize = 26;

    /// <summary>Raised for each button that the kit makes, so that the game can give all of them their click sound.</summary>
    public static event Action<Button>? ButtonMade;

    /// <summary>A bare button on any surface, to put things on.</summary>
    public static Button AddButton(this Component parent, string name, Sprite surface)
    {
        var owner = parent.AddChild(name, new Image(surface) { BlocksInput = true }).SceneObject;
        owner.Add(Control.NewAnimator()).InRealTime = true;
        var button = owner.Add(new Button { Transition = Transition.Animation });
        ButtonMade?.Invoke(button);
        return button;
    }

    /// <summary>A button named after its text, with an icon before the text and the cap of its key after it.</summary>
    public static Button AddButton(this Component parent, string text, ButtonStyle style, Icon? icon = null, Key key = Key.None)
    {
        var button = parent.AddButton(text, style.Surface).Sized(200, ButtonHeight);
        var row = button.AddRow(10).Fill();
        if (icon != null)
            row.AddIcon(icon.Value, style.Ink).Sized(ButtonIconSize, ButtonIconSize);

        row.AddWord(text, TextStyle.Strong.In(style.Ink));
        if (key != Key.None)
            row.AddKeyCap(key, style.Ink);

        return key == Key.None ? button : button.BoundTo(key);
    }

    /// <summary>A square button that shows only an icon.</summary>
    public static Button AddIconButton(this Component parent, string name, Icon icon, ButtonStyle style)
    {
        var button = parent.AddButton(name, style.Surface).Sized(44, 44);
        button.AddIcon(icon, style.Ink).At(Anchor.Center, 0, 0, ButtonIconSize, ButtonIconSize);
        return button;
    }

    /// <summary>The cross in a panel's top right corner, which Escape presses too.</summary>
    public static Button AddCloseButton(this Component panel)
    {
        var button = panel.AddButton("Close", ButtonStyle.Secondary.Surface).At(Anchor.TopRight, -20, -20, 88, 40);
        var row = button.AddRow(8).Fill();
        row.AddKeyCap(Key.Escape, Theme.Muted);
        row.AddIcon(Icon.Xmark).Sized(18, 18);
        return button.BoundTo(Key.Escape);
    }

    /// <summary>Lets keys press a control, without showing them.</summary>
    public static T BoundTo<T>(this T control, params Key[] keys) where T : Component
    {
        control.SceneObject.Add(new KeyBinding(keys));
        return control;
    }

    /// <summary>A small picture of a key.</summary>
    public static Image AddKeyCap(this Component parent, Key key, Color ink)
    {
        // The cap's face leans away from the ink, so that the letter stands out more than a word beside it.
        var face = (ink == Theme.Night ? Color.White : Theme.Night).WithAlpha(0.3f);
        var cap = parent.AddImage("Key", new BoxSprite(face, 6) { Border = ink.WithAlpha(0.45f) });
        var name = cap.AddWord(NameOf(key), new TextStyle(Fonts.SemiBold, 16, ink));
        return cap.Sized(Math.Max(KeyCapSize, name.Ui.SizeDelta.X + 12), KeyCapSize);
    }

    private static string NameOf(Key key) => key switch
    {
        Key.Escape => "Esc",
        >= Key.Digit0 and <= Key.Digit9 => (key - Key.Digit0).ToString(),
        _ => key.ToString(),
    };
}
