/*
 * Turns a click on the gift's button into opening PopupOnlineGift.
 */
namespace Cordon.Game;

/// <summary>Opens the online gift.</summary>
public sealed class OnlineGiftButton : ButtonBase
{
    public override void OnClick()
    {
        base.OnClick();
        this.ShowPopup<PopupOnlineGift>();
    }
}
