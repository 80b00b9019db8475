/*
 * Checks the order in which views and popups are shown, hidden, revealed and reported. Small
 * windows derived from Traced write each step to one static list, which Expect compares and then
 * empties, so each expectation covers only the steps since the last one. SetUp must run first,
 * because GameService finds its windows through the library given to the UIManager there.
 */
namespace Cordon.Tests;

public class WindowFrameworkTests
{
    [Fact]
    public void Popups_stack_and_closing_one_reveals_what_lies_on_top() => Fresh.Engine(static rig =>
    {
        SetUp();
        GameService.ShowView<Hall>();
        GameService.ShowPopup<A>();
        GameService.ShowPopup<B>();
        Expect("show Hall, show A, show B");

        // A already lies beneath B, so it is raised rather than shown anew, and closing the top
        // then takes A and uncovers B. Here the callback runs before the reveal of B.
        GameService.ShowPopup<A>(Done);
        GameService.ClosePopup(Done);
        Expect("reveal A, done, hide A, done, reveal B");

        GameService.ShowPopup<A>();
        // B lies beneath A at this point. Closing it by type leaves A on top, which is revealed
        // all the same, and the callback comes last.
        GameService.ClosePopup<B>(Done);
        Expect("show A, hide B, reveal A, done");

        // A banner stays out of the history, and closes without the callback.
        GameService.ShowPopup<Banner>();
        // The first call closes A, the last popup in the history, so Hall is revealed. The second
        // finds the history empty and does nothing, not even the callback; the banner still counts
        // as showing.
        GameService.ClosePopup();
        GameService.ClosePopup(Done);
        Assert.True(GameService.IsAnyPopupShowing());
        GameService.ClosePopup<Banner>(Done);
        Expect("show Banner, hide A, reveal Hall, hide Banner");
        Assert.False(GameService.IsAnyPopupShowing());
    });

    [Fact]
    public void A_view_closes_the_history_replaces_the_last_view_and_reports_after_its_fade() => Fresh.Engine(static rig =>
    {
        SetUp();
        rig.Step();
        GameService.ShowView<Hall>();
        GameService.ShowPopup<A>();
        GameService.ShowPopup<Banner>();
        GameService.ShowPopup<B>();
        Traced.Trace.Clear();

        // The history closes from the top down, B and then A, before Hall gives way to Yard. The
        // banner is not in the history and stays. Yard takes no input while it fades in.
        var yard = GameService.ShowView<Yard>(Done);
        Assert.False(yard.canvasGroup.Interactable);
        // The wait ends one step before the fade does, which pins the callback to the end of the
        // fade and not to the show.
        rig.Wait(0.48);
        Expect("hide B, hide A, hide Hall, show Yard");
        rig.Step();
        Expect("done");

        // Showing the current view again only reveals it. Going back swaps Yard for Hall, and with
        // onlyHistory off the banner is closed too, after the callback.
        GameService.ShowView<Yard>();
        UIManager.Instance.GoBack();
        GameService.CloseAllPopup(onlyHistory: false, Done);
        Expect("reveal Yard, hide Yard, show Hall, done, hide Banner");
        // Hall is listed among the views, so asking for it as a popup throws.
        Assert.Throws<ArgumentException>(() => GameService.ShowPopup<Hall>());
    });

    /// <summary>
    /// The library holds methods that build windows, not finished windows.
    /// </summary>
    private static void SetUp() => new SceneObject().Add(new UIManager
    {
        library = new UILibrary
        {
            ListView = [new() { view = NewHall }, new() { view = NewYard }],
            ListPopup = [new() { view = NewA }, new() { view = NewB }, new() { view = NewBanner }],
        },
    });

    private static void Done() => Traced.Trace.Add("done");

    private static void Expect(string steps)
    {
        Assert.Equal(steps, string.Join(", ", Traced.Trace));
        Traced.Trace.Clear();
    }

    private static Hall NewHall() => Make(root => new Hall { canvasGroup = root });

    private static Yard NewYard() => Make(root => new Yard { canvasGroup = root });

    private static A NewA() => Make(root => new A { canvasGroup = root });

    private static B NewB() => Make(root => new B { canvasGroup = root, useCanvasControll = false });

    private static Banner NewBanner() => Make(root => new Banner { canvasGroup = root, keepHistory = false });

    /// <summary>
    /// The root is named after the window's type, and that name is what the trace prints. The
    /// window goes on last because it needs the canvas group made just before it.
    /// </summary>
    private static T Make<T>(Func<CanvasGroup, T> window) where T : Window
    {
        var root = SceneObject.InactiveUi(typeof(T).Name);
        root.Add<Canvas>();
        return root.Add(window(root.Add<CanvasGroup>()));
    }

    private abstract class Traced : Window
    {
        public static List<string> Trace { get; } = [];

        public override void Show(Action? onComplete, object? param)
        {
            Trace.Add($"show {SceneObject.Name}");
            base.Show(onComplete, param);
        }

        /// <summary>
        /// Only hiding is noted here, since the other overload notes a show.
        /// </summary>
        public override void Show(bool show)
        {
            if (!show)
                Trace.Add($"hide {SceneObject.Name}");
            base.Show(show);
        }

        public override void OnAnimationComplete(Action? OnAdsShowSuccess, Action? OnAdsShowFailed) =>
            Trace.Add($"reveal {SceneObject.Name}");
    }

    private sealed class Hall : Traced;

    private sealed class Yard : Traced;

    private sealed class A : Traced;

    private sealed class B : Traced;

    private sealed class Banner : Traced;
}
