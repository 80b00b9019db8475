namespace Cordon.Game;

/// <summary>Makes each window on first request, and keeps the current view and the history of open popups.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    public UILibrary library = new();
    public UiTransform? MenuLayer;
    public UiTransform? PopupLayer;

    private readonly Dictionary<Type, Window> m_Views = [];
    private readonly Dictionary<Type, Window> m_PopUps = [];
    private readonly List<Window> m_popupHistory = [];
    private Window? m_CurrentView;

    public T? GetWindow<T>() where T : Window => (m_Views.GetValueOrDefault(typeof(T)) ?? m_PopUps.GetValueOrDefault(typeof(T))) as T;

    public bool IsAnyPopupShowing() => m_PopUps.Values.Any(popup => popup.IsShowing);

    public T ShowView<T>(Action? onComplete = null, object? param = null) where T : Window
    {
        m_popupHistory.ForEach(popup => popup.Hide(null));
        m_popupHistory.Clear();
        if (!m_Views.TryGetValue(typeof(T), out var view))
            m_Views[typeof(T)] = view = library.GetView<T>()!.Instantiate(MenuLayer);

        if (view == m_CurrentView)
        {
            view.OnReveal(onComplete, param);
        }
        else
        {
            m_CurrentView?.Hide(null);
            view.Show(onComplete, param);
            m_CurrentView = view;
        }

        return (T)view;
    }

    public T ShowPopup<T>(Action? onComplete = null, object? param = null) where T : Window
    {
        bool wasShowing = m_PopUps.TryGetValue(typeof(T), out var popup) && popup.IsShowing;
        m_PopUps[typeof(T)] = popup ??= library.GetPopup<T>()!.Instantiate(PopupLayer);
        m_popupHistory.Remove(popup);
        if (popup.keepHistory)
            m_popupHistory.Add(popup);

        if (wasShowing)
            popup.OnReveal(onComplete, param);
        else
            popup.Show(onComplete, param);

        return (T)popup;
    }

    public void ClosePopup<T>(Action? onComplete = null) where T : Window
    {
        if (!m_PopUps.TryGetValue(typeof(T), out var popup))
            return;

        popup.Hide(onComplete);
        if (m_popupHistory.Remove(popup))
            (m_popupHistory.LastOrDefault() ?? m_CurrentView)?.OnReveal(null, null);
    }
}
