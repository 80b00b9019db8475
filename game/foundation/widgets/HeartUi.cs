/*
 * Writes the heart count at start and again on each change event, until the component is
 * destroyed.
 */
namespace Cordon.Game;

/// <summary>A text that follows the cached heart count.</summary>
public sealed class HeartUi : Component
{
    public required Label textHeart;

    protected override void OnStart()
    {
        Refresh(0);
        QuellorEventManager.OnChangeHeart.AddListener(this, Refresh);
    }

    protected override void OnDestroyed() => QuellorEventManager.OnChangeHeart.RemoveListener(this, Refresh);

    /// <summary>
    /// The posted number is ignored, so Refresh(0) still shows the cached count.
    /// </summary>
    private void Refresh(int posted) => textHeart.Text = $"{UserDataCache.Heart}";
}
