namespace Cordon.Platform;

/// <summary>
/// The mediation network's banner or MREC units. A unit is seen once it has been created, has loaded and has been
/// asked to show, in whichever order.
/// </summary>
public sealed class ViewUnits(AdFormat format, string formatName) : MediatedUnits(format, formatName)
{
    private const double RefreshSeconds = 60;

    private readonly Dictionary<string, View> views = [];

    /// <summary>Creates the unit's view, which loads by itself.</summary>
    public void Create(string unitId, AdAnchor anchor) => Create(unitId, anchor, Vector2.Zero);

    /// <summary>Creates an MREC with its top left corner at a point, measured from the screen's top left corner.</summary>
    public void Create(string unitId, float x, float y)
    {
        // Kept relative to the middle, so that a stack of them stays there when the window is resized.
        var fromMiddle = new Vector2(x, y) + (AdCard.Rectangle - Screen.Size / AdStage.Density) / 2;
        Create(unitId, AdAnchor.Centered, fromMiddle with { Y = -fromMiddle.Y });
    }

    public override void Load(string unitId)
    {
        if (ViewOf(unitId).Anchor != null)
            base.Load(unitId);
    }

    public void Move(string unitId, AdAnchor anchor)
    {
        var view = ViewOf(unitId);
        view.Anchor = anchor;
        AdStage.Remove(ref view.Card);
        Draw(unitId);
    }

    public void SetWidth(string unitId, float width) => ViewOf(unitId).Width = width;

    public void SetBackground(string unitId, Color color) => SetExtra(unitId, "background", color);

    public void SetAutoRefresh(string unitId, bool on) => ViewOf(unitId).Refreshes = on;

    public void Show(string unitId)
    {
        ViewOf(unitId).IsWanted = true;
        Draw(unitId);
    }

    public void Hide(string unitId)
    {
        var view = ViewOf(unitId);
        view.IsWanted = false;
        AdStage.Remove(ref view.Card);
    }

    public void Destroy(string unitId)
    {
        Hide(unitId);
        views.Remove(unitId);
    }

    private protected override void Fill(string unitId)
    {
        var view = ViewOf(unitId);
        if (view.Anchor == null)
            return;

        (view.IsLoaded, view.IsPaid) = (true, false);
        base.Fill(unitId);
        Draw(unitId);
    }

    private void Create(string unitId, AdAnchor anchor, Vector2 offset)
    {
        var view = ViewOf(unitId);
        if (view.Anchor != null)
            return;

        (view.Anchor, view.Offset) = (anchor, offset);
        Load(unitId);
    }

    private void Draw(string unitId)
    {
        if (ViewOf(unitId) is not { IsWanted: true, IsLoaded: true, Anchor: { } anchor } view)
            return;

        var size = Format == AdFormat.Mrec ? AdCard.Rectangle : AdCard.BannerSizeAt(anchor);
        view.Card ??= AdStage.Add(new AdCard(Format)
        {
            Anchor = anchor,
            Offset = view.Offset,
            Size = size with { X = view.Width ?? size.X },
            Click = () => Click(unitId),
        });

        if (view.IsPaid)
            return;

        view.IsPaid = true;
        MainThread.After(0, () => Pay(unitId));
        MainThread.After(RefreshSeconds, () =>
        {
            if (view.Refreshes)
                Load(unitId);
        });
    }

    private View ViewOf(string unitId) => views.TryGetValue(unitId, out var view) ? view : views[unitId] = new View();

    private sealed class View
    {
        public AdAnchor? Anchor;
        public Vector2 Offset;
        public float? Width;
        public bool Refreshes = true;
        public bool IsWanted;
        public bool IsLoaded;
        public bool IsPaid;
        public AdCard? Card;
    }
}
