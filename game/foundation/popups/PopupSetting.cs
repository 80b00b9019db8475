/*
 * Connects the settings popup to GameService, which holds the sound, effects and vibration
 * settings. Enabling the popup copies those settings into the switches, and a flipped switch
 * writes its value back through its handler. The remaining buttons open the policy page, move on
 * to the rating or close the popup.
 */
namespace Cordon.Game;

/// <summary>The sound switches, the legal pages and the way to the rating.</summary>
public sealed class PopupSetting : Window
{
    public required Switch enableBgmToggle;
    public required Switch enableSfxToggle;
    public required Switch enableVibrateToggle;
    public required ButtonBase policyButton;
    public required ButtonBase termButton;
    public required Button btnRate;
    public required Button btnClose;

    public void MusicToggleChanged(bool value)
    {
        // The setting is assigned before the save, so that the save includes it. As this happens
        // on each flip, closing the popup needs no saving step of its own.
        GameService.EnableMusic = value;
        GameService.SaveSetting();
    }

    public void SfxToggleChanged(bool value)
    {
        GameService.EnableSfx = value;
        GameService.SaveSetting();
    }

    public void VibrateToggleChanged(bool value)
    {
        GameService.EnableVibrate = value;
        GameService.SaveSetting();
    }

    public void OnBackButtonClick() => GameService.ClosePopup();

    public void ShowRate()
    {
        // This call names no popup, so it comes before RatePopup is opened and cannot concern that
        // one.
        GameService.ClosePopup();
        GameService.ShowPopup<RatePopup>();
    }

    public void OnPolicyButtonClick() => Application.OpenUrl(SDKDataAssets.Instance.policyUrl);

    /// <summary>The terms stand on the policy's page.</summary>
    public void OnTermButtonClick() => OnPolicyButtonClick();

    protected override void OnEnable()
    {
        // Read afresh on each enabling, so the switches also show changes made elsewhere since the
        // popup was last open.
        enableBgmToggle.IsOn = GameService.EnableMusic;
        enableSfxToggle.IsOn = GameService.EnableSfx;
        enableVibrateToggle.IsOn = GameService.EnableVibrate;
        enableBgmToggle.Changed += MusicToggleChanged;
        enableSfxToggle.Changed += SfxToggleChanged;
        enableVibrateToggle.Changed += VibrateToggleChanged;
    }

    protected override void OnStart()
    {
        policyButton.AddListener(OnPolicyButtonClick);
        termButton.AddListener(OnTermButtonClick);
        btnRate.Clicked += ShowRate;
        btnClose.Clicked += OnBackButtonClick;
    }
}
