namespace Cordon.Game;

/// <summary>How the gameplay's windows show and hide their panels.</summary>
internal static class Panels
{
    private const float NoticeFadeIn = 0.5f;
    private const float NoticeSeconds = 2;
    private const float NoticeFadeOut = 1;

    public static void SetShown(this CanvasGroup group, bool shown)
    {
        group.Alpha = shown ? 1 : 0;
        group.SetUsable(shown);
    }

    public static void SetUsable(this CanvasGroup group, bool usable) => group.Interactable = group.BlocksInput = usable;

    public static void ShowOnly(this List<CanvasGroup> groups, CanvasGroup shown) =>
        groups.ForEach(group => group.SetShown(group == shown));

    /// <summary>Fades a notice in, and has <paramref name="hide"/> run a while after the last such call.</summary>
    public static void ShowNotice(this Window host, CanvasGroup notice, Action hide)
    {
        Tweens.Kill(notice);
        notice.FadeTo(1, NoticeFadeIn);
        host.Invoke(hide, NoticeSeconds, realtime: true);
    }

    public static void FadeNoticeOut(this CanvasGroup notice) => notice.FadeTo(0, NoticeFadeOut);

    public static void HideNotice(this CanvasGroup notice)
    {
        Tweens.Kill(notice);
        notice.Alpha = 0;
    }
}
