namespace Cordon.Game;

/// <summary>How the game opens and closes its windows.</summary>
public static class GameService
{
    public static T ShowPopup<T>(Action? onComplete = null, object? param = null) where T : Window =>
        UIManager.Instance.ShowPopup<T>(onComplete, param);

    public static T ShowView<T>(Action? onComplete = null, object? param = null) where T : Window =>
        UIManager.Instance.ShowView<T>(onComplete, param);

    public static void ClosePopup<T>(Action? onComplete = null) where T : Window => UIManager.Instance.ClosePopup<T>(onComplete);

    public static bool IsAnyPopupShowing() => UIManager.Instance.IsAnyPopupShowing();
}
