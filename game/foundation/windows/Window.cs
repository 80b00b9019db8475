namespace Cordon.Game;

/// <summary>A view or a popup, on a canvas of its own.</summary>
public class Window : Component
{
    private const float FadeSeconds = 0.5f;

    /// <summary>Whether showing and hiding switch the canvas, and not the whole object.</summary>
    public bool useCanvasControll = true;

    /// <summary>A popup enters the popup history; a view puts the one that it replaces into the view history.</summary>
    public bool keepHistory = true;

    public required CanvasGroup canvasGroup;
    public bool IsNewSpawn = true;
    public bool IsHiding;

    protected Action? showCompleteCallback;
    protected Action? hideCompleteCallback;

    public bool IsShowing => useCanvasControll ? m_canvas.Enabled : SceneObject.IsActive;

    private Canvas m_canvas => field ??= SceneObject.Get<Canvas>();

    private AdsInvoker? adsInvoker => field ??= SceneObject.Find<AdsInvoker>();

    /// <summary>Runs once, when the window wakes.</summary>
    public virtual void Initialize()
    {
    }

    public virtual void Show(bool show)
    {
        if (useCanvasControll)
            m_canvas.Enabled = show;
        else
            SceneObject.SetActive(show);
    }

    /// <summary>Shows the window above the others of its layer, with the fade.</summary>
    public virtual void Show(Action? onComplete, object? param)
    {
        showCompleteCallback = onComplete;
        Show(true);
        Transform.SetAsLastSibling();
        PlayAnim(onComplete);
        adsInvoker?.ShowAds();
    }

    /// <summary>Shows the window again at once.</summary>
    public virtual void OnReveal(Action? onComplete, object? param)
    {
        Show(true);
        Transform.SetAsLastSibling();
        adsInvoker?.ShowAds();
        OnAnimationComplete(null, null);
        onComplete?.Invoke();
    }

    public virtual void PlayAnim(Action? onComplete) =>
        canvasGroup.FadeTo(1, FadeSeconds).OnStart(() => canvasGroup.Interactable = canvasGroup.BlocksInput = true)
            .OnComplete(onComplete);

    /// <summary>Runs when the window has been revealed, or its timeline has brought it in.</summary>
    public virtual void OnAnimationComplete(Action? OnAdsShowSuccess, Action? OnAdsShowFailed)
    {
    }

    public virtual void Hide(Action? onComplete)
    {
        if (!SceneObject.IsActive || !m_canvas.Enabled || IsHiding)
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

    public void ShowInter(Action? onSuccess, string position) => adsInvoker?.ShowInter(onSuccess, position);

    public void ShowRewardAds(Action? onFailed, Action? onSuccess, string position) =>
        adsInvoker?.ShowReward(onFailed, onSuccess, position);

    /// <summary>Windows always come in with their own fade, so the animation is not kept.</summary>
    public void RegistNewUIAnimation(UIAnimation component)
    {
    }

    public void OnDirectorInComplete(Timeline director)
    {
        showCompleteCallback?.Invoke();
        OnAnimationComplete(null, null);
        director.Stopped -= OnDirectorInComplete;
    }

    public void OnDirectorOutComplete(Timeline director)
    {
        hideCompleteCallback?.Invoke();
        Show(false);
        director.Stopped -= OnDirectorOutComplete;
        IsHiding = false;
    }

    protected override void OnWake()
    {
        Initialize();
        canvasGroup.Alpha = 0;
        canvasGroup.Interactable = canvasGroup.BlocksInput = false;
    }
}
