/*
 * Collects layout faults from whatever the game is showing. Inspect resizes the screen to each
 * size in turn, lets a step pass and has FindFaults compare the shown graphics with their boxes,
 * their controls, the screen and each other. Faults, Seen and HasSeenAds only grow, so one
 * inspector can be carried through many screens and judged at the end.
 */
namespace Cordon.Tests;

/// <summary>Looks at the screen at each supported size, and notes what a player could not read or press.</summary>
internal sealed class LayoutInspector
{
    private const float SmallestText = 16;
    /// <summary>
    /// Tolerance for rounding: Holds grows the outer rectangle by it, and Overlaps shrinks one of
    /// the two pieces, so edges that merely touch are no fault.
    /// </summary>
    private const float Slack = 0.5f;

    /// <summary>
    /// Inspect leaves the screen at the last size listed.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes = [(1920, 1080), (1024, 768), (1280, 720)];

    public SortedSet<string> Faults { get; } = [];

    /// <summary>The types of the windows that were in front at some look.</summary>
    public HashSet<Type> Seen { get; } = [];

    public bool HasSeenAds { get; private set; }

    private static Rect WholeScreen => Rect.Between(Vector2.Zero, Screen.Size);

    public void Inspect(string state)
    {
        foreach (var (width, height) in Sizes)
        {
            Screen.Resize(width, height);
            // The step takes no time, so the three sizes show the same moment of the game.
            Application.Step(0);
            Faults.UnionWith(FindFaults().Select(fault => $"{state} at {width}x{height}: {fault}"));
        }
    }

    private static bool IsAd(Graphic graphic) =>
        graphic.SceneObject.FindInParents<Canvas>()!.SortingOrder == AdsContent.ViewAdOrder;

    /// <summary>The ad break's countdown waits above the screen.</summary>
    private static bool IsParked(Graphic graphic) =>
        graphic.SceneObject.FindInParents<InGameAds>() != null && graphic.Ui.ScreenRect.Y > Screen.Height;

    private static bool Holds(Rect outer, Rect inner) =>
        outer.Inflate(Slack).Contains(inner.Min) && outer.Inflate(Slack).Contains(inner.Max);

    /// <summary>
    /// Only two opposite corners are transformed, which gives the right box as long as the label is
    /// not rotated.
    /// </summary>
    private static Rect InkOf(Label label) => Rect.Between(
        Vector2.Transform(label.TextRect.Min, label.Transform.LocalToWorld),
        Vector2.Transform(label.TextRect.Max, label.Transform.LocalToWorld));

    /// <summary>
    /// Given the same list twice, it skips a piece paired with itself and names each overlapping
    /// pair in both orders.
    /// </summary>
    private static IEnumerable<string> Overlaps(List<Piece> pieces, List<Piece> others) =>
        from piece in pieces
        from other in others
        where piece != other && !piece.Place.Inflate(-Slack).Intersect(other.Place).IsEmpty
        select $"{piece.Name} overlaps {other.Name}";

    private IEnumerable<string> FindFaults()
    {
        // What lies behind the highest full-screen layer is out of play, and may be covered.
        var shown = Canvases.ShownGraphics();
        // With no such layer the index is -1, and the Max below keeps the whole list; otherwise
        // the layer itself is kept too.
        int backdrop = shown.FindLastIndex(graphic => graphic.BlocksInput && Holds(graphic.Ui.ScreenRect, WholeScreen));
        var front = shown[Math.Max(0, backdrop)..];
        // Ads have to be gathered before the next line drops them from the front, after which they
        // count only as things that may cover a text or a control.
        var ads = front.FindAll(IsAd).FindAll(ad => ad.BlocksInput).ConvertAll(ad => new Piece("an ad", ad.Ui.ScreenRect));
        front.RemoveAll(graphic => IsAd(graphic) || IsParked(graphic));
        HasSeenAds |= ads.Count > 0;
        Seen.UnionWith(front.Select(graphic => graphic.SceneObject.FindInParents<Window>()?.GetType()).OfType<Type>());

        var labels = front.OfType<Label>().Where(label => label.Text != "").ToList();
        var texts = labels.ConvertAll(label => new Piece($"\"{label.Text}\"", InkOf(label)));
        var owners = front.Select(graphic => graphic.SceneObject).Where(owner => owner.Find<Control>() != null).ToList();
        var controls = owners.ConvertAll(owner => new Piece(owner.ToString(), owner.Ui.ScreenRect));
        return
        [
            .. labels.Where(label => label.Size < SmallestText).Select(label => $"\"{label.Text}\" is too small"),
            .. labels.Where(label => !Holds(label.Ui.Rect, label.TextRect))
                .Select(label => $"\"{label.Text}\" overflows its box"),
            .. labels.Where(label => label.SceneObject.FindInParents<Control>() is { } control
                && !Holds(control.SceneObject.Ui.ScreenRect, InkOf(label)))
                .Select(label => $"\"{label.Text}\" overflows its control"),
            .. texts.Concat(controls).Where(piece => !Holds(WholeScreen, piece.Place))
                .Select(piece => $"{piece.Name} leaves the screen"),
            .. owners.Where(owner => owner.Get<Control>().IsInteractable && Pointers.ReceiverAt(owner.Ui.ScreenRect.Center) != owner)
                .Select(owner => $"{owner} is covered"),
            .. Overlaps(texts, texts),
            .. Overlaps(controls, controls),
            .. Overlaps([.. texts, .. controls], ads),
        ];
    }

    /// <summary>
    /// A class and not a record, so that Overlaps compares identity: two labels with the same text
    /// in the same place are still reported.
    /// </summary>
    private sealed class Piece(string name, Rect place)
    {
        public string Name => name;

        public Rect Place => place;
    }
}
