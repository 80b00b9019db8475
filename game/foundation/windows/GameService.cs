/*
 * Forwards window and toast calls to the UIManager instance and sound calls to AudioManager,
 * keeping no state of its own. WindowExtension builds on the window calls to offer them on
 * components. The sound settings read and write straight through to the audio manager, and
 * SaveSetting is a separate call that no setter here makes.
 */
namespace Cordon.Game;

/// <summary>How the game reaches its windows, its toasts and its sound settings.</summary>
public static class GameService
{
    public static bool EnableMusic { get => AudioManager.Instance.EnableMusic; set => AudioManager.Instance.EnableMusic = value; }

    public static bool EnableSfx { get => AudioManager.Instance.EnableSfx; set => AudioManager.Instance.EnableSfx = value; }

    public static bool EnableVibrate
    {
        get => AudioManager.Instance.EnableVibrate;
        set => AudioManager.Instance.EnableVibrate = value;
    }

    public static float MasterVolume
    {
        get => AudioManager.Instance.MasterVolume;
        set => AudioManager.Instance.MasterVolume = value;
    }

    /// <summary>
    /// Returns the popup instance that UIManager created or reused, and param reaches its Show or
    /// OnReveal.
    /// </summary>
    public static T ShowPopup<T>(Action? onComplete = null, object? param = null) where T : Window =>
        UIManager.Instance.ShowPopup<T>(onComplete, param);

    public static T ShowView<T>(Action? onComplete = null, object? param = null) where T : Window =>
        UIManager.Instance.ShowView<T>(onComplete, param);

    public static void ClosePopup<T>(Action? onComplete = null) where T : Window => UIManager.Instance.ClosePopup<T>(onComplete);

    /// <summary>
    /// Closes whichever popup is on top of the history. With an empty history nothing happens and
    /// the callback does not run.
    /// </summary>
    public static void ClosePopup(Action? onComplete = null) => UIManager.Instance.ClosePopup(onComplete);

    public static void CloseAllPopup(bool onlyHistory, Action? onComplete = null) =>
        UIManager.Instance.CloseAllPopup(onlyHistory, onComplete);

    public static bool IsAnyPopupShowing() => UIManager.Instance.IsAnyPopupShowing();

    public static void PushNotify(string message) => UIManager.Instance.PushNoti(message);

    public static void PlaySound(SoundID soundID) => AudioManager.PlaySound(soundID);

    public static void PlayMusic(SoundID soundID, bool isLoop) => AudioManager.PlayMusic(soundID, isLoop);

    public static void StopMusic() => AudioManager.StopMusic();

    public static void PlayVibrate() => AudioManager.PlayVibrate();

    public static void SaveSetting() => AudioManager.Instance.SaveAudioSetting();
}
