namespace Cordon.Content;

/// <summary>What the checkpoint's windows share beyond the kit.</summary>
internal static class Pieces
{
    /// <summary>The space between a dialog's edge and its content.</summary>
    public const float Padding = 32;

    /// <summary>How far above the screen's middle a dialog is centred, to stay clear of the banner.</summary>
    public const float Lift = Theme.BannerStrip / 2;

    /// <summary>The root of a window's template, which fills its layer.</summary>
    /// <param name="adLayout">The ads that go with it; null to leave those of the window below.</param>
    public static CanvasGroup NewWindow(string name, AdScreenType? adLayout = null)
    {
        var root = SceneObject.InactiveUi(name);
        root.Add(new Canvas());
        root.Add(new AdsInvoker { type = adLayout == null ? AdsType.None : AdsType.AdsScreen, adScreenType = adLayout ?? default });
        return root.Add(new CanvasGroup()).Fill();
    }

    /// <summary>A panel in the middle of a dimmed screen.</summary>
    public static Image AddDialog(this Component window, float width, float height)
    {
        window.AddScrim();
        return window.AddPanel().At(Anchor.Center, 0, Lift, width, height);
    }

    /// <summary>A text across the whole width of a panel, starting <paramref name="top"/> below its upper edge.</summary>
    public static Label AddLine(this Component panel, string text, TextStyle style, float top, float height,
        Vector2? alignment = null) =>
        panel.AddText(text, style, alignment).At(Anchor.Top, 0, -top, panel.SceneObject.Ui.SizeDelta.X - 2 * Padding, height);

    /// <summary>A group that neither shows nor takes input until its window says so.</summary>
    public static CanvasGroup Veiled(this CanvasGroup group)
    {
        (group.Alpha, group.Interactable, group.BlocksInput) = (0, false, false);
        return group;
    }

    /// <summary>The notice that money is short, in a strip <paramref name="bottom"/> above a panel's lower edge.</summary>
    public static CanvasGroup AddMoneyNotice(this Component panel, float bottom)
    {
        var notice = panel.AddGroup("Not enough money").Veiled().At(Anchor.Bottom, 0, bottom, 260, 32);
        var row = notice.AddRow(10).Fill();
        row.AddIcon(Icon.TriangleExclamation, Theme.Red).Sized(20, 20);
        row.AddWord("Not enough money", TextStyle.Strong.In(Theme.Red));
        return notice;
    }

    /// <summary>An icon and a word side by side, in one colour.</summary>
    public static LayoutGroup AddCaption(this Component parent, Icon icon, string text, TextStyle style, Vector2? alignment = null)
    {
        var row = parent.AddRow(8, alignment);
        row.AddIcon(icon, style.Color).Sized(style.Size, style.Size);
        row.AddWord(text, style);
        return row;
    }
}
