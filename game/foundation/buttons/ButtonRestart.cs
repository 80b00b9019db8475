/*
 * Hooks the Button on its own object at start, so that a click shows RestartPopup.
 */
namespace Cordon.Game;

/// <summary>Opens the restart popup.</summary>
public sealed class ButtonRestart : Component
{
    public void ShowPopupRestart() => GameService.ShowPopup<RestartPopup>();

    protected override void OnStart() => SceneObject.Get<Button>().Clicked += ShowPopupRestart;
}
