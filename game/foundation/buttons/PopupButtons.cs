/*
 * Connects buttons to the popups they open: SettingButton gets its click through ButtonBase, which
 * hooks OnClick on waking, while the other two add their own handler to the Button at start.
 */
namespace Cordon.Game;

/// <summary>Opens the settings.</summary>
public sealed class SettingButton : ButtonBase
{
    public override void OnClick()
    {
        // The override replaces the base's OnClick, so the sound has to be played here.
        PlaySound();
        this.ShowPopup<PopupSetting>();
    }
}

/// <summary>Opens the pause popup.</summary>
public sealed class ButtonPause : Component
{
    public void ShowPauseGame() => GameService.ShowPopup<PausePopup>();

    protected override void OnStart() => SceneObject.Get<Button>().Clicked += ShowPauseGame;
}

/// <summary>Opens the restart popup.</summary>
public sealed class ButtonRestart : Component
{
    public void ShowPopupRestart() => GameService.ShowPopup<RestartPopup>();

    protected override void OnStart() => SceneObject.Get<Button>().Clicked += ShowPopupRestart;
}
