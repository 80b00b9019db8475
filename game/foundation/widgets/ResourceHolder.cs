/*
 * Fills an icon and a label for one resource; both SetResource overloads end in SetIcon, with a
 * sprite looked up by type, and SetAmount.
 */
namespace Cordon.Game;

/// <summary>Shows an amount of a resource with its icon.</summary>
public sealed class ResourceHolder : Component
{
    private const float DefaultSize = 100;

    public required SpriteLibrary library;
    public required Image ResourceIcon;
    public required Label AmountText;

    public UiTransform RectTransform => SceneObject.Ui;

    public void SetResource(ResourceData data) => SetResource(data.ResourceType, data.ResourceValue);

    public void SetResource(ResourceType type, int resourceValue)
    {
        // A type without a library entry gives a null sprite here, and the amount is still
        // written.
        SetIcon(library.GetSprite(type));
        SetAmount(resourceValue);
    }

    public void SetIcon(Sprite? sprite) => ResourceIcon.Sprite = sprite;

    public void SetAmount(int amount) => AmountText.Text = $"{amount}";

    public void SetSize(float width, float height) => RectTransform.SizeDelta = new Vector2(width, height);

    public void SetDefaultSize() => SetSize(DefaultSize, DefaultSize);
}
