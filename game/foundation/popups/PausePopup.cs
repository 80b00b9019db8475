/*
 * Switches one popup between two faces, the menu and the confirmation, which appears together with
 * the heart display. The home button turns from the first to the second, and only the leave button
 * loads the home scene. Both close buttons share one handler.
 */
namespace Cordon.Game;

/// <summary>The pause menu, with a confirmation before leaving for the home view. It does not stop game time.</summary>
public sealed class PausePopup : Window
{
    public required SceneObject mainPause;
    public required SceneObject comfirm;
    public required SceneObject uiHeart;
    public required Button btnHome;
    public required Button btnClose1;
    public required Button btnLeave;
    public required Button btnClose2;

    public override void Show(Action? onComplete, object? param)
    {
        // Closing from the confirmation does not bring the menu back, so it is restored here
        // before the popup is shown.
        mainPause.SetActive(true);
        ShowConfirmation(false);
        base.Show(onComplete, param);
    }

    public void ButtonHome()
    {
        mainPause.SetActive(false);
        ShowConfirmation(true);
    }

    public void ButtonLeave()
    {
        GameService.CloseAllPopup(onlyHistory: true);
        Scenes.LoadInBackground("HomeScene");
    }

    public void ClosePopup()
    {
        // Hides the confirmation along with its heart display before the popup itself goes.
        ShowConfirmation(false);
        GameService.ClosePopup<PausePopup>();
    }

    protected override void OnStart()
    {
        btnHome.Clicked += ButtonHome;
        btnLeave.Clicked += ButtonLeave;
        btnClose1.Clicked += ClosePopup;
        btnClose2.Clicked += ClosePopup;
    }

    private void ShowConfirmation(bool show)
    {
        uiHeart.SetActive(show);
        comfirm.SetActive(show);
    }
}
