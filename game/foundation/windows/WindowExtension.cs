namespace Cordon.Game;

/// <summary>The window calls of <see cref="GameService"/>, offered on any component.</summary>
public static class WindowExtension
{
    public static T ShowPopup<T>(this Component mono, Action? onComplete = null) where T : Window =>
        GameService.ShowPopup<T>(onComplete);

    /// <summary>The view's own setting decides about the history, whatever <paramref name="keepInHistory"/> says.</summary>
    public static T ShowView<T>(this Component mono, bool keepInHistory = true, Action? onComplete = null) where T : Window =>
        GameService.ShowView<T>(onComplete);

    public static void ClosePopup(this Component mono, Action? onComplete = null) => GameService.ClosePopup(onComplete);

    public static void Close<T>(this Component mono, Action? onComplete = null) where T : Window =>
        GameService.ClosePopup<T>(onComplete);
}
