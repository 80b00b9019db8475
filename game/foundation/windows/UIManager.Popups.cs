/*
 * Keeps one instance for each requested popup type and a history of the open ones. ShowPopup
 * creates, shows or reveals the instance and adds it to the history, while the close methods take
 * popups off, hide them and reveal what lies beneath. Once the history is empty, that is the
 * current view. Closed popups stay in m_PopUps, so the next request reuses the same window with
 * whatever state ResetData left.
 */
namespace Cordon.Game;

public sealed partial class UIManager
{
    private readonly OrderedDictionary<Type, Window> m_PopUps = [];

    /// <summary>The open popups that keep history. The last is on top.</summary>
    private readonly List<Window> m_popupHistory = [];

    /// <summary>
    /// The key is the exact type asked for at creation, so asking for a base class does not find a
    /// popup stored under its subclass.
    /// </summary>
    public T? GetPopup<T>() where T : Window => m_PopUps.GetValueOrDefault(typeof(T)) as T;

    public bool IsAnyPopupShowing()
    {
        foreach (var popup in m_PopUps.Values)
        {
            if (popup.IsShowing)
                return true;
        }

        return false;
    }

    public bool IsPopupShowing<T>() where T : Window
    {
        if (GetPopup<T>() is { } popup)
            return popup.IsShowing;

        Bug.Report("UI-MANAGER", "No popup in !");
        return false;
    }

    public T ShowPopup<T>(Action? onComplete = null, object? param = null) where T : Window
    {
        if (!m_PopUps.TryGetValue(typeof(T), out var popup))
        {
            m_PopUps[typeof(T)] = popup = Create<T>(library.GetPopup<T>(), PopupLayer);
            popup.Show(onComplete, param);
            Remember(popup);
        }
        else if (popup.IsShowing)
        {
            // Removing first keeps the popup in the history only once: with A below B, showing A
            // again turns A, B into B, A.
            Forget(popup);
            Remember(popup);
            popup.OnReveal(onComplete, param);
        }
        else
        {
            Remember(popup);
            popup.Show(onComplete, param);
        }

        return (T)popup;
    }

    /// <summary>Closes the top popup of the history, and reveals what lay under it.</summary>
    public void ClosePopup(Action? onComplete = null)
    {
        if (m_popupHistory.Count == 0)
            return;

        // The popup leaves the history before it is hidden, so RevealTop sees the one beneath.
        // Since the reveal runs inside the callback, a Hide that returns early reveals nothing.
        Pop().Hide(() =>
        {
            onComplete?.Invoke();
            RevealTop();
        });
    }

    public void ClosePopup<T>(Action? onComplete = null) where T : Window
    {
        if (GetPopup<T>() is not { } popup)
        {
            Bug.Log("Popup not in list!", "red");
        }
        else if (!popup.keepHistory)
        {
            // A popup without history never entered the list, so there is nothing to pop or
            // reveal.
            popup.HideImmediate();
        }
        else if (m_popupHistory is [.., T])
        {
            // The pattern has checked that the last entry is a T, so Pop removes the requested
            // popup.
            Pop().Hide(onComplete);
            RevealTop();
        }
        else if (m_popupHistory.Count > 0)
        {
            Bug.Log("Some popup is showing above this!", "red");
            Forget(popup);
            popup.HideImmediate();
            // The last entry is not a T, so Forget cannot have removed it and the index is valid.
            m_popupHistory[^1].OnReveal(onComplete, null);
        }
    }

    /// <summary>Hides the history's popups, or all of them. The callback runs first, and the view is not revealed.</summary>
    public void CloseAllPopup(bool onlyHistory, Action? onComplete = null)
    {
        onComplete?.Invoke();
        // The array is a snapshot, so code run by Hide may change the collections during the loop.
        // The history is walked from the top down.
        foreach (var popup in (onlyHistory ? Enumerable.Reverse(m_popupHistory) : m_PopUps.Values).ToArray())
        {
            if (popup.IsShowing)
                popup.Hide(null);
        }

        m_popupHistory.Clear();
    }

    private void Remember(Window popup)
    {
        if (popup.keepHistory)
            m_popupHistory.Add(popup);
    }

    private void Forget(Window popup) => m_popupHistory.RemoveAll(entry => entry == popup);

    private Window Pop()
    {
        var top = m_popupHistory[^1];
        m_popupHistory.RemoveAt(m_popupHistory.Count - 1);
        return top;
    }

    /// <summary>
    /// The view is revealed only when no popup is left, and before the first view there is nothing
    /// to reveal.
    /// </summary>
    private void RevealTop() => (m_popupHistory.LastOrDefault() ?? m_CurrentView)?.OnReveal(null, null);
}
