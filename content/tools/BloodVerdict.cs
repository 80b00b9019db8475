namespace Cordon.Content;

/// <summary>Spells out the colour of the syringe's result, so that it is not told by colour alone.</summary>
internal sealed class BloodVerdict(Image result, Label word) : Component
{
    protected override void OnBeforeDraw() =>
        word.Text = result.Color == Color.Red ? "INFECTED" : result.Color == Color.Green ? "CLEAN" : "READY";
}
