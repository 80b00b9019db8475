namespace Cordon.Sdk;

/// <summary>Draws a sprite over its whole rectangle, leaving no room for the sprite's transparent margins.</summary>
public sealed partial class PaddingIgnoringImage : Graphic
{
    private static readonly List<PaddingIgnoringImage> m_TrackedTexturelessImages = [];
    private static bool s_Initialized;

    private bool m_Tracked;

    public PackedSprite? sprite
    {
        get;
        set
        {
            if (Change(ref field, value))
                TrackImage();
        }
    }

    public bool preserveAspect { get; set => Change(ref field, value); }

    public bool useSpriteMesh { get; set => Change(ref field, value); }

    /// <summary>Null while the sprite's atlas has not arrived.</summary>
    public Texture? mainTexture => sprite == null ? BitmapTexture.White : sprite.Atlas.Texture;

    /// <summary>The sprite's pixels to one unit of the canvas.</summary>
    public float pixelsPerUnit => sprite == null ? 1 : sprite.PixelsPerUnit / PackedSprite.DefaultPixelsPerUnit;

    public float minWidth => 0;

    public float minHeight => 0;

    /// <summary>Unlike the native size, the preferred size counts the margins.</summary>
    public float preferredWidth => (sprite?.Size.X ?? 0) / pixelsPerUnit;

    public float preferredHeight => (sprite?.Size.Y ?? 0) / pixelsPerUnit;

    public float flexibleWidth => -1;

    public float flexibleHeight => -1;

    public int layoutPriority => 0;

    /// <summary>The sizes follow from the sprite when they are read, so there is nothing to work out beforehand.</summary>
    public void CalculateLayoutInputHorizontal()
    {
    }

    /// <inheritdoc cref="CalculateLayoutInputHorizontal"/>
    public void CalculateLayoutInputVertical()
    {
    }

    public void SetNativeSize()
    {
        if (sprite == null)
            return;

        Ui.AnchorMax = Ui.AnchorMin;
        Ui.SizeDelta = sprite.TrimmedSize / pixelsPerUnit;
    }

    protected override void OnEnable() => TrackImage();

    protected override void OnDisable() => UnTrackImage();

    private static void RebuildImage(SpriteAtlas atlas)
    {
        foreach (var image in m_TrackedTexturelessImages.FindAll(image => image.sprite?.Atlas == atlas))
            image.UnTrackImage();
    }

    private void TrackImage()
    {
        if (m_Tracked || mainTexture != null)
            return;

        if (!s_Initialized)
            SpriteAtlas.Registered += RebuildImage;

        s_Initialized = m_Tracked = true;
        m_TrackedTexturelessImages.Add(this);
    }

    /// <summary>An image that no longer waits has to look for its texture itself, so this also has it rebuilt.</summary>
    private void UnTrackImage()
    {
        if (m_Tracked)
            m_TrackedTexturelessImages.Remove(this);

        m_Tracked = false;
        builtFor = null;
    }

    private bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;

        (stored, builtFor) = (value, null);
        return true;
    }
}
