namespace Cordon.Game;

/// <summary>A stop on the track.</summary>
public sealed class OnlineGiftDot : Component
{
    public required SceneObject FocusDot;

    public void Focus() => FocusDot.SetActive(true);

    public void Unfocus() => FocusDot.SetActive(false);
}
