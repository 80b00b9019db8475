/*
 * Fills one slot of the wheel and keeps its item, from which PopupSpin later reads the prize.
 */
namespace Cordon.Game;

/// <summary>Shows one slot on the wheel.</summary>
public sealed class InitItemSpin : Component
{
    public required Image imgIcon;
    public required Label txtTotal;

    public ItemSpin itemInfo { get; private set; } = new();

    public void Setup(ItemSpin item)
    {
        itemInfo = item;
        imgIcon.Sprite = item.img;
        txtTotal.SceneObject.SetActive(item.type != RewardSpin.Skin);
        txtTotal.Text = $"+{item.total}";
    }
}
