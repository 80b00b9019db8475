/*
 * Closes itself, then takes the player to the room that GetDangerRoom names and shows the
 * quarantine buttons with the way back; cancelling only closes it.
 */
namespace Cordon.Game;

/// <summary>Says that a zombie keeps the day from ending, and leads to its room.</summary>
public sealed class DangerPopup : Window
{
    public required Button cancelButton;
    public required Button checkQuarantineButton;

    private Gameplayview? _gameplayview;

    public override void Initialize()
    {
        _gameplayview = UIManager.Instance.GetWindow<Gameplayview>();
        cancelButton.Clicked += OnCancelButton;
        checkQuarantineButton.Clicked += OnCheckQuarantineButton;
    }

    public void OnCancelButton() => GameService.ClosePopup<DangerPopup>();

    public void OnCheckQuarantineButton()
    {
        OnCancelButton();
        GameManager.Instance.OnSwitchZone(false, GameManager.Instance.GetDangerRoom());
        // Skipped when Initialize found no Gameplayview to keep.
        _gameplayview?.ShowButtonsOfZone(checkingZone: false);
    }
}
