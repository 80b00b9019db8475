/*
 * Writes the coin count at start and again on each change event, until the component is destroyed.
 */
namespace Cordon.Game;

/// <summary>A text that follows the cached coin count.</summary>
public sealed class CoinUi : Component
{
    public required Label textCoin;

    protected override void OnStart()
    {
        Refresh(0);
        QuellorEventManager.OnChangeCoin.AddListener(this, Refresh);
    }

    protected override void OnDestroyed() => QuellorEventManager.OnChangeCoin.RemoveListener(this, Refresh);

    /// <summary>
    /// The posted number is ignored, so Refresh(0) still shows the cached count.
    /// </summary>
    private void Refresh(int posted) => textCoin.Text = $"{UserDataCache.Coin}";
}
