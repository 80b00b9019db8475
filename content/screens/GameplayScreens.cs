/*
 * Gathers the builders of the gameplay view and its popups as delegates, so that listing a window
 * here does not build it.
 */
namespace Cordon.Content;

/// <summary>The checkpoint's entries in the library of windows.</summary>
internal static class GameplayScreens
{
    public static readonly Template<Window> View = Hud.Build;

    /// <summary>
    /// A new popup's builder has to be added here to be part of this list.
    /// </summary>
    public static readonly Template<Window>[] Popups =
    [
        Banners.Message, Banners.Loading, ZoneChoice.Build, DailyReport.Build, Dialogs.Danger, Dialogs.PersonInfo,
        Dialogs.RoomOffer, Tablet.Build,
        Lessons.Move, Lessons.Rotate, Lessons.CallHuman, Lessons.TakeItem, Lessons.OpenTablet, Lessons.SelectZone,
        Explanations.Xray, Explanations.Temperature, Explanations.Syringe,
        Explanations.SafeZone, Explanations.Quarantine, Explanations.Liquidation,
    ];
}
