namespace Cordon.Engine;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>The image that shows the button, on its own object.</summary>
    public Image Image => SceneObject.Get<Image>();

    public void RemoveAllListeners() => Clicked = null;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;

        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
            Guard.Run(listener);
    }
}
