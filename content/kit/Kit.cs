namespace Cordon.Content;

/// <summary>
/// The pieces that screens are made of. Each call adds a child to a parent and returns it, to be placed with
/// <see cref="At"/> or <see cref="Fill"/>, or sized with <see cref="Sized"/> inside a row or column:
/// <c>panel.AddText("Paused", TextStyle.Title).At(Anchor.Top, 0, -24, 300, 40)</c>.
/// </summary>
public static partial class Kit
{
    /// <summary>Pins the piece's own anchor point to the same point of its parent, plus an offset; y is up.</summary>
    public static T At<T>(this T piece, Vector2 anchor, float x, float y, float width, float height) where T : Component
    {
        piece.SceneObject.Ui.Pin(anchor, x, y, width, height);
        return piece;
    }

    public static T Fill<T>(this T piece, float left = 0, float top = 0, float right = 0, float bottom = 0) where T : Component
    {
        piece.SceneObject.Ui.Stretch(left, top, right, bottom);
        return piece;
    }

    public static T Sized<T>(this T piece, float width, float height) where T : Component
    {
        piece.SceneObject.Ui.SizeDelta = new Vector2(width, height);
        return piece;
    }

    public static T Hidden<T>(this T piece) where T : Component
    {
        piece.SceneObject.SetActive(false);
        return piece;
    }

    /// <summary>Adds a child that carries one component.</summary>
    public static T AddChild<T>(this Component parent, string name, T component) where T : Component =>
        parent.SceneObject.UiChild(name).Add(component);

    /// <summary>An empty holder, filling its parent, whose content can be faded or switched off together.</summary>
    public static CanvasGroup AddGroup(this Component parent, string name) => parent.AddChild(name, new CanvasGroup()).Fill();

    public static LayoutGroup AddRow(this Component parent, float spacing, Vector2? alignment = null) =>
        parent.AddChild("Row", new LayoutGroup(LayoutAxis.Horizontal, spacing) { ChildAlignment = alignment ?? Anchor.Center });

    public static LayoutGroup AddColumn(this Component parent, float spacing, Vector2? alignment = null) =>
        parent.AddChild("Column", new LayoutGroup(LayoutAxis.Vertical, spacing) { ChildAlignment = alignment ?? Anchor.Top });

    /// <summary>A sprite, or without one a plain rectangle. It takes no input.</summary>
    public static Image AddImage(this Component parent, string name, Sprite? sprite, Color? color = null) =>
        parent.AddChild(name, new Image(sprite) { Color = color ?? Color.White });

    /// <summary>A dialog's surface, which stops presses.</summary>
    public static Image AddPanel(this Component parent, string name = "Panel") =>
        parent.AddChild(name, new Image(Theme.Panel) { BlocksInput = true });

    /// <summary>Dims all that lies behind, and keeps presses and keys from it.</summary>
    public static Image AddScrim(this Component parent, Color? color = null) =>
        parent.AddChild("Scrim", new Image { Color = color ?? Theme.Scrim, BlocksInput = true }).Fill();

    public static Image AddIcon(this Component parent, Icon icon, Color? color = null) =>
        parent.AddImage(icon.ToString(), icon.Sprite(), color ?? Theme.Text);

    /// <summary>An icon on a disc of its own colour.</summary>
    public static Image AddBadge(this Component parent, Icon icon, Color color)
    {
        var disc = new BoxSprite(color.WithAlpha(0.14f), float.MaxValue) { Border = color.WithAlpha(0.5f), BorderWidth = 1.5f };
        var badge = parent.AddImage("Badge", disc);
        var glyph = badge.AddIcon(icon, color).Fill().Ui;
        (glyph.AnchorMin, glyph.AnchorMax) = (new Vector2(0.26f), new Vector2(0.74f));
        return badge;
    }

    /// <summary>A wrapped text, centred unless an alignment is given.</summary>
    public static Label AddText(this Component parent, string text, TextStyle style, Vector2? alignment = null) =>
        parent.AddChild("Text", new Label(style.Font, style.Size)
        {
            Text = text,
            Color = style.Color,
            Tracking = style.Tracking,
            Alignment = alignment ?? Anchor.Center,
        });

    /// <summary>A text on one line, as wide as it is now: for fixed texts in a row.</summary>
    public static Label AddWord(this Component parent, string text, TextStyle style)
    {
        var label = parent.AddChild("Text", new Label(style.Font, style.Size)
        {
            Text = text,
            Color = style.Color,
            Tracking = style.Tracking,
            Wraps = false,
        });
        return label.Sized(MathF.Ceiling(label.TextRect.Width), style.Size * label.LineHeight);
    }

    /// <summary>A progress bar.</summary>
    public static Slider AddBar(this Component parent, Color color, float maxValue = 1)
    {
        var track = parent.AddImage("Bar", Theme.Pill, Color.White.WithAlpha(0.12f));
        return track.SceneObject.Add(new Slider(track.AddImage("Fill", Theme.Pill, color).Fill().Ui) { MaxValue = maxValue });
    }
}
