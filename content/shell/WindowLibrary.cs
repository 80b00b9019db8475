/*
 * Wraps window templates in UIData entries, in the order given, with one list for views and one
 * for popups; each call of Build makes a new library.
 */
namespace Cordon.Content;

/// <summary>Every window's template.</summary>
internal static class WindowLibrary
{
    public static UILibrary Build() => new()
    {
        ListView = Entries(Home.Build, GameplayScreens.View),
        ListPopup = Entries([.. AppPopups.All, .. SparePopups.All, .. LiveFeatures.Popups, .. GameplayScreens.Popups]),
    };

    private static List<UIData> Entries(params Template<Window>[] templates) =>
        [.. templates.Select(view => new UIData { view = view })];
}
