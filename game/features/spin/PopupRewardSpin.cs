/*
 * Fills in the prize's icon and amount before the window is shown, and hides the amount for a
 * skin.
 */
namespace Cordon.Game;

/// <summary>Shows what a spin has won.</summary>
public sealed class PopupRewardSpin : Window
{
    public required Image imgItem;
    public required Label textTotal;

    public void ShowUi(Sprite? icon, int total, bool isSkin)
    {
        imgItem.Sprite = icon;
        textTotal.SceneObject.SetActive(!isSkin);
        textTotal.Text = $"{total}";
        Show(null, null);
    }

    public void ClosePopup() => Hide(null);
}
