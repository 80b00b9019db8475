/*
 * Hooks the Button on its own object at start, so that a click shows PausePopup.
 */
namespace Cordon.Game;

/// <summary>Opens the pause popup.</summary>
public sealed class ButtonPause : Component
{
    public void ShowPauseGame() => GameService.ShowPopup<PausePopup>();

    protected override void OnStart() => SceneObject.Get<Button>().Clicked += ShowPauseGame;
}
