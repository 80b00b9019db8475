/*
 * Shows the free gift's countdown beside the stage gifts. Show redraws the stage gifts once and
 * subscribes to the clock, and each tick passes the time that remains to the free gift until Hide
 * unsubscribes.
 */
namespace Cordon.Game;

/// <summary>The free gift with its countdown, and the track of stage gifts.</summary>
public sealed class PopupOnlineGift : Window
{
    public OnlineGiftLibrary? OnlineGiftLibrary;
    public required OnlineGiftUIFree freeGift;
    public required OnlineGiftLayout OnlineGiftLayout;

    public override void Initialize() => freeGift.AddListener(OnlineGiftService.ClaimFreeGift);

    public override void Show(Action? onComplete, object? param)
    {
        base.Show(onComplete, param);
        OnlineGiftLayout.UpdateStateAll();
        // Hide must undo this, or the clock would go on calling a hidden window and a second Show
        // would double the calls.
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
