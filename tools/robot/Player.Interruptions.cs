namespace Cordon.Tools;

// Waiting and pressing in a game that can interrupt at any moment, with an ad or with an explanation.
public sealed partial class Player
{
    /// <summary>How many frames pass between two looks at the screen.</summary>
    private const int Glance = 5;

    internal const string CloseAd = "Close ad";

    /// <summary>The window of that type, if it is open.</summary>
    public static T? Open<T>() where T : Window => UIManager.Instance.GetWindow<T>() is { IsShowing: true } window ? window : null;

    /// <summary>Waits for a condition, and meanwhile sits through ads and reads explanations.</summary>
    public Player Await(Func<bool> condition, string what, double limit = Patience) =>
        Comes(condition, limit) ? this : throw Failure($"Waited {limit} s of play for {what}");

    public T Await<T>(double limit = Patience) where T : Window
    {
        Await(() => Open<T>() != null, typeof(T).Name, limit);
        return Open<T>()!;
    }

    /// <summary>Like <see cref="Await(Func{bool}, string, double)"/>, for something that may never come.</summary>
    public bool Comes(Func<bool> condition, double limit)
    {
        for (double deadline = Time.Game + limit; ; Step(Glance))
        {
            ClearInterruptions();
            if (condition())
                return true;

            if (Time.Game > deadline)
                return false;
        }
    }

    /// <summary>Lets game time pass, whatever interrupts.</summary>
    public Player Idle(double seconds)
    {
        Comes(static () => false, seconds);
        return this;
    }

    /// <summary>Clicks a control once it works, and again if an ad took the click.</summary>
    public Player Use(Button button)
    {
        bool isClicked = false;
        button.Clicked += Notice;
        while (!isClicked)
            Await(() => CanPress(button), $"{button.SceneObject} to take a click").Click(button);

        button.Clicked -= Notice;
        return this;

        void Notice() => isClicked = true;
    }

    /// <summary>Tries to back out of the pause menu, or of whatever covers the home view. False when there is no such menu.</summary>
    public bool CloseMenu()
    {
        if (!IsInMenu())
            return false;

        // A prize or a word of thanks has no way out but its one button.
        if (Tap(Key.Escape).IsInMenu())
            Tap(Key.Enter);

        return true;
    }

    private bool IsInMenu() => Open<HomeView>() is { } home
        ? !CanPress(home.startGameButton)
        : Open<PausePopup>() != null || Open<PopupSetting>() != null || Open<RatePopup>() != null;

    private void ClearInterruptions()
    {
        while (SitThroughAd() || CloseOverlayAd() || ReadExplanation())
            Step();
    }

    /// <summary>Closes a full-screen ad as soon as that loses no reward. The game is paused for as long as one shows.</summary>
    private bool SitThroughAd()
    {
        if (!Application.IsPaused)
            return false;

        for (double deadline = Time.Real + Patience; Application.IsPaused; Step(Glance))
        {
            if (Time.Real > deadline)
                throw Failure("The game stays paused");

            if (Find(CloseAd) is { } close && !Texts().Exists(text => text.StartsWith("Reward in", StringComparison.Ordinal)))
                Click(close);
        }

        return true;
    }

    private bool CloseOverlayAd() => AdsController.isCollapseOverlayShowing && TryClick(Find(CloseAd));

    private bool ReadExplanation() =>
        TryClick(Open<TemperatureTutorial>()?.continueButton) || TryClick(Open<SyringeTutorial>()?.continueButton)
        || TryClick(Open<SafeZoneTutorial>()) || TryClick(Open<QuarantineZoneTutorial>()) || TryClick(Open<LiquidationTutorial>());

    private bool TryClick(Component? control)
    {
        if (control == null || !CanPress(control))
            return false;

        Click(control);
        return true;
    }
}
