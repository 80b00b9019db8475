namespace Cordon.Content;

/// <summary>The pieces of a tutorial window: a card with a few words, a spotlight and an arrow.</summary>
internal static class Coach
{
    public const float CardWidth = 460;

    private const float Padding = 22;
    private const float TextTop = 80;
    private const float SpotMargin = 6;

    private static readonly Color Dim = Theme.Night.WithAlpha(0.42f);

    /// <summary>A tutorial window's root. It keeps all input from the game, and dims it unless a spotlight will.</summary>
    public static CanvasGroup NewLesson(string name, bool dims = false)
    {
        var root = Pieces.NewWindow(name);
        root.AddScrim(dims ? Dim : Dim.WithAlpha(0));
        return root;
    }

    /// <summary>Rings the piece in amber, and dims the rest of the screen.</summary>
    public static T Spotlit<T>(this T piece, float radius = Theme.ControlRadius, bool dims = true) where T : Component
    {
        const float Reach = 3000;

        piece.AddImage("Spotlight", new DrawnSprite((painter, rect, tint) =>
        {
            if (dims)
                painter.Frame(rect.Inflate(Reach), radius + SpotMargin + Reach, Reach, Dim * tint);

            painter.Halo(rect, radius + SpotMargin, 18, Theme.Amber.WithAlpha(0.4f) * tint);
            painter.Frame(rect, radius + SpotMargin, 2, Theme.Amber * tint);
        })).Fill(-SpotMargin, -SpotMargin, -SpotMargin, -SpotMargin);
        return piece;
    }

    /// <summary>A card as tall as its words need, with <paramref name="footer"/> left free at the bottom.</summary>
    public static Image AddCard(this Component root, Lesson lesson, float footer = 0, float width = CardWidth)
    {
        var card = root.AddImage("Card", Theme.Panel);
        card.AddBadge(lesson.Icon, lesson.Color).At(Anchor.TopLeft, Padding, -18, 48, 48);
        card.AddText(lesson.Title, TextStyle.Heading, Anchor.Left).At(Anchor.TopLeft, Padding + 62, -18, width - 106, 48);

        var words = card.AddText(lesson.Words, TextStyle.Body, Anchor.TopLeft)
            .At(Anchor.TopLeft, Padding, -TextTop, width - 2 * Padding, 0);
        float height = MathF.Ceiling(words.TextRect.Height) + 6;
        words.Sized(width - 2 * Padding, height);
        return card.Sized(width, TextTop + height + Padding + footer);
    }

    /// <summary>A card for a window that a touch anywhere closes, as do Enter and the given keys.</summary>
    public static Image AddTouchCard(this CanvasGroup root, Lesson lesson, float width = CardWidth, params Key[] keys)
    {
        var card = root.BoundTo([Key.Enter, .. keys]).AddCard(lesson, footer: 32, width);
        var row = card.AddRow(8, Anchor.Right).At(Anchor.BottomRight, -Padding, 16, 0, 26);
        row.AddWord("Click anywhere or press", TextStyle.Caption);
        row.AddKeyCap(Key.Enter, Theme.Muted);
        return card;
    }

    /// <summary>Pins a piece that already has its size.</summary>
    public static Image Placed(this Image piece, Vector2 anchor, float x, float y) =>
        piece.At(anchor, x, y, piece.Ui.SizeDelta.X, piece.Ui.SizeDelta.Y);

    /// <summary>Adds an arrow outside the piece, on the side that <paramref name="side"/> names, pointing at it.</summary>
    public static T PointedAt<T>(this T piece, Vector2 side) where T : Component
    {
        const float Size = 30;

        var icon = side == Anchor.Left ? Icon.ArrowRight : side == Anchor.Right ? Icon.ArrowLeft : Icon.ArrowUp;
        var outward = (side - Anchor.Center) * 2 * (Size + 18);
        piece.AddIcon(icon, Theme.Amber).At(side, outward.X, outward.Y, Size, Size);
        return piece;
    }
}

/// <summary>What a tutorial card says.</summary>
internal sealed record Lesson(Icon Icon, string Title, string Words)
{
    public Color Color { get; init; } = Theme.Amber;
}
