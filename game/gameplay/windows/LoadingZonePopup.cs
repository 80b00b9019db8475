/*
 * Cycles the text from no dots to three and back to none, one step each real second, in an endless
 * routine that Initialize starts.
 */
namespace Cordon.Game;

/// <summary>The banner that covers the player's way between the rooms.</summary>
public sealed class LoadingZonePopup : Window, IUpdateCustom
{
    public required Label _text;

    private static readonly string[] Steps = ["Loading", "Loading.", "Loading..", "Loading..."];
    private static readonly Wait StepPeriod = Wait.RealSeconds(1);

    public override void Initialize() => StartRoutine(UpdateCustom());

    public IEnumerator UpdateCustom()
    {
        for (int step = 0; ; step = (step + 1) % Steps.Length)
        {
            _text.Text = Steps[step];
            yield return StepPeriod;
        }
    }
}
