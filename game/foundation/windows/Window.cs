namespace Cordon.Game;

/// <summary>A view or a popup, on a canvas of its own.</summary>
public class Window : Component
{
    private const float FadeSeconds = 0.5f;

    /// <summary>Whether showing and hiding switch the canvas, and not the whole object.</summary>
    public bool useCanvasControll = true;

    public bool keepHistory = true;
    public required CanvasGroup canvasGroup;

    public bool IsShowing => useCanvasControll ? Canvas.Enabled : SceneObject.IsActive;

    private Canvas Canvas => field ??= SceneObject.Get<Canvas>();

    /// <summary>Runs once, when the window wakes.</summary>
    public virtual void Initialize()
    {
    }

    public virtual void Show(bool show)
    {
        if (useCanvasControll)
            Canvas.Enabled = show;
        else
            SceneObject.SetActive(show);
    }

    /// <summary>Shows the window above the others of its layer, with the fade.</summary>
    public virtual void Show(Action? onComplete, object? param)
    {
        Show(true);
        Transform.SetAsLastSibling();
        PlayAnim(onComplete);
    }

    /// <summary>Shows the window again at once.</summary>
    public virtual void OnReveal(Action? onComplete, object? param)
    {
        Show(true);
        Transform.SetAsLastSibling();
        onComplete?.Invoke();
    }

    public virtual void PlayAnim(Action? onComplete) =>
        canvasGroup.FadeTo(1, FadeSeconds).OnStart(() => canvasGroup.Interactable = canvasGroup.BlocksInput = true).OnComplete(onComplete);

    public virtual void Hide(Action? onComplete)
    {
        if (!SceneObject.IsActive || !Canvas.Enabled)
            return;

        Show(false);
        onComplete?.Invoke();
        ResetData();
    }

    public void HideImmediate() => Hide(null);

    /// <summary>Runs after every hide.</summary>
    public virtual void ResetData()
    {
    }

    protected override void OnWake()
    {
        Initialize();
        canvasGroup.Alpha = 0;
        canvasGroup.Interactable = canvasGroup.BlocksInput = false;
    }
}
