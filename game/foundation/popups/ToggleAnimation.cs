/*
 * Moves the knob to one side and swaps the background sprite to match a switch's state, both at
 * once and without a transition.
 */
namespace Cordon.Game;

/// <summary>The look of a switch: where its knob stands, and its background.</summary>
public sealed class ToggleAnimation : Component
{
    public required UiTransform handle;
    public required Image toggleBG;
    public required Sprite bgOn;
    public required Sprite bgOff;
    public Vector2 AnchorLeft = Anchor.Left;
    public Vector2 AnchorRight = Anchor.Right;

    public void OnToggleChanged(bool IsOn)
    {
        if (IsOn)
        {
            HandleToRight();
            ChangeColorOn();
        }
        else
        {
            HandleToLeft();
            ChangeColorOff();
        }
    }

    /// <summary>
    /// Anchors and pivot take the same value, so the knob is held by the side that it moves to.
    /// Changing the anchors alone would leave it held by its former side.
    /// </summary>
    public void HandleToRight() => handle.AnchorMin = handle.AnchorMax = handle.Pivot = AnchorRight;

    public void HandleToLeft() => handle.AnchorMin = handle.AnchorMax = handle.Pivot = AnchorLeft;

    public void ChangeColorOn() => toggleBG.Sprite = bgOn;

    public void ChangeColorOff() => toggleBG.Sprite = bgOff;
}
