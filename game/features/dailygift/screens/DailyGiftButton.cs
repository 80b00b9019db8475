/*
 * Shows PopupDailyGift after the base click handling; ShowPopupDailyGift also works without a
 * click.
 */
namespace Cordon.Game;

/// <summary>Opens the daily gift.</summary>
public sealed class DailyGiftButton : ButtonBase
{
    public override void OnClick()
    {
        base.OnClick();
        ShowPopupDailyGift();
    }

    public void ShowPopupDailyGift() => this.ShowPopup<PopupDailyGift>();
}
