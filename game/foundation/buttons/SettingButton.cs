/*
 * Plays the button's sound and then opens PopupSetting when ButtonBase passes a click to OnClick.
 */
namespace Cordon.Game;

/// <summary>Opens the settings.</summary>
public sealed class SettingButton : ButtonBase
{
    public override void OnClick()
    {
        PlaySound();
        this.ShowPopup<PopupSetting>();
    }
}
