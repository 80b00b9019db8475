/*
 * Shows a LayoutInspector the screens of a ScreenTour, then the library's popups that the tour did
 * not bring to the front, then the home view, and fails with the list of faults it noted.
 */
namespace Cordon.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void No_window_cuts_off_or_covers_a_text_or_a_control_at_any_size() => Fresh.Start(static player =>
    {
        var inspector = new LayoutInspector();
        new ScreenTour(player, inspector.Inspect).Run();

        player.ContinueFromReport();
        foreach (var entry in UIManager.Instance.library.ListPopup.Where(entry => !inspector.Seen.Contains(entry.view!.MadeType())))
        {
            var popup = entry.view!.Instantiate(UIManager.Instance.PopupLayer);
            popup.Show(null, null);
            player.Idle(1);
            inspector.Inspect(popup.SceneObject.Name);
            popup.HideImmediate();
        }

        GameService.ShowView<HomeView>();
        player.Idle(1);
        inspector.Inspect("home");

        var library = UIManager.Instance.library;
        // Guards the coverage: a view or popup in the library that was in front at no look fails
        // here, even if no fault was found.
        Assert.Empty(library.ListView.Concat(library.ListPopup).Select(entry => entry.view!.MadeType()).Except(inspector.Seen));
        Assert.True(inspector.HasSeenAds, "No ad was showing, so none could have covered anything.");
        Assert.True(inspector.Faults.Count == 0, string.Join('\n', inspector.Faults));
    });
}
