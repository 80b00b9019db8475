namespace Cordon.Game;

/// <summary>A developer's readout of the <see cref="HumanStatus"/> that it is shown with.</summary>
public sealed class EnemyInfoPopup : Window
{
    public required Label humanStatusType;

    /// <summary>Lists the symptoms.</summary>
    public required Label dayInQuarantineText;

    public required Button closeButton;

    public override void Initialize() => closeButton.Clicked += ClosePopup;

    public override void Show(Action? onComplete, object? param)
    {
        base.Show(onComplete, param);
        var status = param as HumanStatus;
        humanStatusType.Text = $"NPC type: {status?.statusType}";
        dayInQuarantineText.Text = $"symptom : {status?.SymptomLog()}";
    }

    public void ClosePopup() => GameService.ClosePopup<EnemyInfoPopup>();
}
