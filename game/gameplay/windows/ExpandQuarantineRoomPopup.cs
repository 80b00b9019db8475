/*
 * Reads the next room and its price from the inventory and the room data each time they are
 * needed, so nothing about the offer is stored. Show displays the price or the lack of rooms, and
 * the expand button either buys and closes or raises the notice that money is short.
 */
namespace Cordon.Game;

/// <summary>Offers the next room when somebody is sent to a quarantine that is full.</summary>
public sealed class ExpandQuarantineRoomPopup : Window
{
    public const string NoRoomLeft = "No room left to buy";

    public required Button closeButton;
    public required Button expandButton;
    public required ExpandRoomData expandRoomData;
    public required Label moneyText;

    /// <summary>The notice that money is short.</summary>
    public required CanvasGroup enoughMoney;

    private static int OfferedRoom => UserInventories.Instance.GetNextQuarantine();

    /// <summary>
    /// GetNextQuarantine may answer with a room already owned, which is taken to mean that none is
    /// left to buy.
    /// </summary>
    private static bool HasOffer => !UserInventories.Instance.IsPurchasedRoom(OfferedRoom);

    private int Price => expandRoomData.GetMoneyToBuyQuarantine(OfferedRoom);

    public override void Initialize()
    {
        closeButton.Clicked += OnClickCloseButton;
        expandButton.Clicked += OnClickExpandButton;
    }

    public override void Show(Action? onComplete, object? param)
    {
        base.Show(onComplete, param);
        enoughMoney.HideNotice();
        moneyText.Text = HasOffer ? $"<color=green>$</color> {Price}" : NoRoomLeft;
        expandButton.Interactable = HasOffer;
    }

    public void OnClickCloseButton()
    {
        GameManager.Instance.ShowInterAds(InterstitialPositionType.Close);
        GameService.ClosePopup<ExpandQuarantineRoomPopup>();
    }

    public void OnClickExpandButton()
    {
        if (!HasOffer)
            return;

        if (!RoomPurchase.CanAfford(Price))
        {
            this.ShowNotice(enoughMoney, OnDisableMessage);
            return;
        }

        GameService.ClosePopup<ExpandQuarantineRoomPopup>();
        // Both arguments are evaluated before Buy runs, so the price belongs to the room being
        // bought, even if the purchase moves the offer on.
        RoomPurchase.Buy(OfferedRoom, Price);
    }

    public void OnDisableMessage() => enoughMoney.FadeNoticeOut();
}
