namespace Cordon.Game;

/// <summary>Opens the online gift.</summary>
public sealed class OnlineGiftButton : ButtonBase
{
    public override void OnClick()
    {
        base.OnClick();
        this.ShowPopup<PopupOnlineGift>();
    }
}

/// <summary>The free gift with its countdown, and the track of stage gifts.</summary>
public sealed class PopupOnlineGift : Window
{
    public required OnlineGiftUIFree freeGift;
    public required OnlineGiftLayout OnlineGiftLayout;

    public override void Initialize() => freeGift.AddListener(OnlineGiftService.ClaimFreeGift);

    public override void Show(Action? onComplete, object? param)
    {
        base.Show(onComplete, param);
        OnlineGiftLayout.UpdateStateAll();
        Clock.Tick += UpdateFreeGiftTime;
    }

    public override void Hide(Action? onComplete)
    {
        base.Hide(onComplete);
        Clock.Tick -= UpdateFreeGiftTime;
    }

    private void UpdateFreeGiftTime(object? sender, EventArgs arguments) =>
        freeGift.UpdateTime(OnlineGiftService.FreeResetTimeRemaining);
}

/// <summary>The free gift's button, or in its place the time until the next one.</summary>
public sealed class OnlineGiftUIFree : Component
{
    public required ButtonBase ClaimButton;
    public required TimeArea TimeArea;

    public void AddListener(Action claim) => ClaimButton.AddListener(claim);

    public void UpdateTime(int remaining)
    {
        TimeArea.SetTime(remaining);
        ClaimButton.SceneObject.SetActive(remaining <= 0);
        TimeArea.SceneObject.SetActive(remaining > 0);
    }
}
