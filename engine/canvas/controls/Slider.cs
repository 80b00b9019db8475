namespace Cordon.Engine;

/// <summary>Shows a value from 0 to <see cref="MaxValue"/> by the width of a fill. It takes no input.</summary>
public sealed class Slider(UiTransform fill) : Component
{
    public event Action<float>? Changed;

    public float MaxValue { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            float before = field;
            field = Math.Clamp(value, 0, MaxValue);
            ShowValue();
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    protected override void OnWake() => ShowValue();

    private void ShowValue() => fill.AnchorMax = new Vector2(MaxValue > 0 ? Value / MaxValue : 0, 1);
}
