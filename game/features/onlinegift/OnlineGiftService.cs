/*
 * Keeps the manager that OnlineGiftManager hands over in its StartFeature, and passes reads and
 * claims on to it. Everything but Start throws before that. The claim methods return nothing, so
 * screens read the stage and countdown again afterwards.
 */
namespace Cordon.Game;

/// <summary>The screens' way to the running online gift.</summary>
public static class OnlineGiftService
{
    private static OnlineGiftManager? manager;

    public static OnlineGiftManager Manager => manager ?? throw new InvalidOperationException("The online gift has not started.");

    public static int CurrentVideoStage => Manager.CurrentVideoStage;

    public static int FreeResetTimeRemaining => Manager.FreeTimeResetRemaining;

    public static void Start(OnlineGiftManager running) => manager = running;

    public static void ClaimFreeGift() => Manager.ClaimFreeOnlineGift();

    public static void ClaimVideoGift() => Manager.ClaimVideoOnlineGift();
}
