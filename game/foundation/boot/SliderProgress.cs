namespace Cordon.Game;

/// <summary>Writes a slider's value as text.</summary>
public sealed class SliderProgress : Component
{
    public required Slider slider;
    public required Label text;

    public void OnSliderValueChanged(float value) => text.Text = value.ToString("0.0");
}
