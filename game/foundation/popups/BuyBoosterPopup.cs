namespace Cordon.Game;

/// <summary>Offers a booster. The game has none, so only its close button acts.</summary>
public sealed class BuyBoosterPopup : Window
{
    public required Label textName;
    public required Label textDes;
    public required Label textItemFree;
    public required Label textItemBuy;
    public required Label textPriceBuy;
    public required Image imgItemFree;
    public required Image imgItemBuy;
    public required Button btnFree;
    public required Button btnBuy;
    public required Button btnClose;

    protected override void OnStart() => btnClose.Clicked += static () => GameService.ClosePopup();
}
