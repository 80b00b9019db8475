/*
 * Opens the gameplay view when the start button is clicked, then tells the game manager that play
 * begins.
 */
namespace Cordon.Game;

/// <summary>The title screen.</summary>
public sealed class HomeView : Window
{
    public required Button startGameButton;

    public override void Initialize() => startGameButton.Clicked += ShowGameplay;

    public void ShowGameplay()
    {
        GameService.ShowView<Gameplayview>();
        GameManager.Instance.OnEnterGame();
    }
}
