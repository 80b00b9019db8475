/*
 * Switches between the offer and the failure panel, of which ShowFailure keeps exactly one active.
 * Each opening starts with the offer, and giving up turns to the failure.
 */
namespace Cordon.Game;

/// <summary>Offers to go on after a loss. The game has no loss, so a revival only writes to the log.</summary>
public sealed class RevivePopup : Window
{
    public required SceneObject mainUi;
    public required SceneObject faileUi;
    public required Button btnReviveCoin;
    public required Button btnReviveAds;
    public required Button btnGiveup;
    public required Button btnHome;
    public required Button btnTryAgain;
    public int priceRevive = 100;

    public override void Show(Action? onComplete, object? param)
    {
        // Giving up leaves the failure panel active, so the offer is put back before the popup
        // appears again.
        ShowFailure(false);
        base.Show(onComplete, param);
    }

    protected override void OnStart()
    {
        btnReviveCoin.Clicked += Revive;
        btnReviveAds.Clicked += ReviveIfAffordable;
        btnGiveup.Clicked += () => ShowFailure(true);
    }

    private static void Revive() => Log.Info("On Revive");

    private void ReviveIfAffordable()
    {
        // Having exactly the price is enough: at a price of 100, 99 coins bring up the other popup
        // and 100 coins revive.
        if (UserDataCache.Coin < priceRevive)
            GameService.ShowPopup<NotEnoughResourcePopup>();
        else
            Revive();
    }

    private void ShowFailure(bool failed)
    {
        mainUi.SetActive(!failed);
        faileUi.SetActive(failed);
    }
}
