/*
 * Switches between views and holds the library, layers and current view that the popup methods
 * also use. ShowView closes the history's popups, finds or creates the view and passes it to Show,
 * which hides the old view and then shows the new one. GoBack pops the view history and takes the
 * same route through Show. Views are kept by type and reused.
 */
namespace Cordon.Game;

/// <summary>Makes each window on first request, and keeps the current view and the histories of views and popups.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    public UILibrary library = new();
    public CanvasScaler? scaler;
    public UiTransform? MenuLayer;
    public UiTransform? PopupLayer;
    public PushNotificationManager? pushNotification;

    private readonly Dictionary<Type, Window> m_Views = [];
    private readonly Stack<Window> m_viewHistory = new();
    private Window? m_CurrentView;

    public T? GetView<T>() where T : Window => m_Views.GetValueOrDefault(typeof(T)) as T;

    public T? GetWindow<T>() where T : Window => GetView<T>() ?? GetPopup<T>();

    public T ShowView<T>(Action? onComplete = null, object? param = null) where T : Window
    {
        CloseAllPopup(onlyHistory: true);
        if (!m_Views.TryGetValue(typeof(T), out var view))
            m_Views[typeof(T)] = view = Create<T>(library.GetView<T>(), MenuLayer);

        Show(view, view.keepHistory, onComplete, param);
        return (T)view;
    }

    public void Show(Window view, bool keepInHistory, Action? onComplete = null, object? param = null)
    {
        // After ShowView the popup history is already empty and this does nothing; when GoBack
        // calls, it closes the top popup.
        ClosePopup();
        if (view == m_CurrentView)
        {
            view.OnReveal(onComplete, param);
            return;
        }

        // The incoming view's setting decides, but the outgoing view is pushed. Going from A to B
        // pushes A; GoBack then shows A with false, so B is not pushed and a further GoBack does
        // not bounce to it.
        if (m_CurrentView != null && keepInHistory)
            m_viewHistory.Push(m_CurrentView);

        m_CurrentView?.Hide(null);
        view.Show(onComplete, param);
        // Assigned last, so m_CurrentView still names the old view while Hide and Show run.
        m_CurrentView = view;
    }

    public void GoBack()
    {
        if (m_viewHistory.TryPop(out var view))
            Show(view, keepInHistory: false);
    }

    public void ClearHistory() => m_viewHistory.Clear();

    public void PushNoti(string message) => pushNotification?.PushNewNotification(message);

    protected override void OnWake()
    {
        base.OnWake();
        // The window dictionaries and both histories live on this object, so they outlast a scene
        // change too.
        SceneObject.SurviveSceneLoads();
    }

    protected override void OnStart()
    {
        ClearHistory();
        pushNotification?.Init();
    }

    private static Window Create<T>(Template<Window>? template, UiTransform? layer) =>
        (template ?? throw new ArgumentException($"The library has no template of {typeof(T).Name}.")).Instantiate(layer);
}
