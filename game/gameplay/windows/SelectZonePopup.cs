/*
 * Separates choosing a zone from acting on it. Each zone button goes through Mark, which moves the
 * highlight, asks for the tutorial step that explains the zone and stores the choice in
 * _selectedZone. The confirm button passes the stored zone to OnMoveEnemy and closes the popup.
 * Show clears both the highlight and the choice, so each opening starts with nothing marked.
 */
namespace Cordon.Game;

/// <summary>The decision: the player marks a zone, and nothing moves until the choice is confirmed.</summary>
public sealed class SelectZonePopup : Window
{
    /// <summary>Confirms the marked zone.</summary>
    public required Button selectZoneGroupButton;

    public required Button safeZoneButton;
    public required Button quarantineZoneButton;
    public required Button liquidationZoneButton;

    /// <summary>The highlights of quarantine, safe and liquidation, in that order.</summary>
    public required ButtonCustom[] buttonCustoms;

    public required Button closeButton;

    private ZoneName _selectedZone = ZoneName.None;

    public override void Initialize()
    {
        safeZoneButton.Clicked += OnClickSafeZone;
        quarantineZoneButton.Clicked += OnClickQuarantineZone;
        liquidationZoneButton.Clicked += OnClickLiquidation;
        closeButton.Clicked += OnClickClose;
        selectZoneGroupButton.Clicked += OnClickSelectZone;
    }

    public override void Show(Action? onComplete, object? param)
    {
        base.Show(onComplete, param);
        // No index equals -1, so each highlight is turned off.
        UpdateButtonState(-1);
        // Without this, confirming at once would send the person to the zone marked the last time.
        _selectedZone = ZoneName.None;
    }

    /// <summary>
    /// The first argument is an index into buttonCustoms, so it has to follow the order of that
    /// array: 0 quarantine, 1 safe, 2 liquidation.
    /// </summary>
    public void OnClickQuarantineZone() => Mark(0, ZoneName.CheckingToQuarantine, TutorialName.SelectQuarantine, "QuarantineZone");

    public void OnClickSafeZone() => Mark(1, ZoneName.CheckingToSafeRoom, TutorialName.SelectSafe, "accept");

    public void OnClickLiquidation() => Mark(2, ZoneName.CheckingToLiquidation, TutorialName.SelectLiquidation, "Liquidation");

    public void OnClickSelectZone()
    {
        // Confirming with nothing marked moves nobody and simply closes.
        if (_selectedZone != ZoneName.None)
            GameManager.Instance.OnMoveEnemy(_selectedZone);

        OnClickClose();
    }

    public void OnClickClose()
    {
        GameManager.Instance.ShowInterAds(InterstitialPositionType.Close);
        GameService.ClosePopup<SelectZonePopup>();
    }

    public void UpdateButtonState(int id)
    {
        for (int index = 0; index < buttonCustoms.Length; index++)
            buttonCustoms[index].ResetButtonState(index == id);
    }

    private void Mark(int highlight, ZoneName zone, TutorialName explanation, string buttonName)
    {
        UpdateButtonState(highlight);
        GameManager.Instance.TutorialManager.OnPlayTutorial(explanation);
        Log.Info($"player click to {buttonName} button");
        _selectedZone = zone;
    }
}
