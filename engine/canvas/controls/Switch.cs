namespace Cordon.Engine;

/// <summary>A control that each click turns on or off.</summary>
public sealed class Switch : Control
{
    /// <summary>Raised for every change, by a click or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed?.Invoke(value);
        }
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            IsOn = !IsOn;
    }
}
