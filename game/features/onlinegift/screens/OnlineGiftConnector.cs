/*
 * Fills the bar before a stop, gradually or at once, and empties it again.
 */
namespace Cordon.Game;

/// <summary>The bar that leads to a stop.</summary>
public sealed class OnlineGiftConnector : Component
{
    public required Image connectorFiller;

    public void FillUp(float duration)
    {
        // A fill still running would go on writing over the amount set below.
        Tweens.Kill(connectorFiller);
        if (duration > 0)
            connectorFiller.FillTo(1, duration);
        else
            connectorFiller.FillAmount = 1;
    }

    public void Clear() => connectorFiller.FillAmount = 0;
}
