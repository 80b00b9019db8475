/*
 * Writes a number of seconds, formatted by ToTimeFormat, into a label.
 */
namespace Cordon.Game;

/// <summary>A countdown's text.</summary>
public sealed class TimeArea : Component
{
    public required Label timeText;

    public void SetTime(int totalSeconds) => timeText.Text = totalSeconds.ToTimeFormat();
}
