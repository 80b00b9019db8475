namespace Cordon.Game;

/// <summary>Holds the game's events. The accessors answer for the manager that woke last.</summary>
public class QuellorEventManager : Component
{
    private static QuellorEventManager? instance;

    private readonly QuellorEvent<(float Percent, float Duration)> loadingProgressChange = new();
    private readonly QuellorEvent<int> startEvent = new();
    private readonly QuellorEvent<int> winEvent = new();
    private readonly QuellorEvent<int> leveUpEvent = new();
    private readonly QuellorEvent<int> loseEvent = new();
    private readonly QuellorEvent<int> loadingCompletedEvent = new();
    private readonly QuellorEvent<TempData> tempEvent = new();
    private readonly QuellorEvent<int> onChangeCoin = new();
    private readonly QuellorEvent<int> onChangeHeart = new();
    private readonly QuellorEvent<(int Zone, object Human)> onHumanSetZone = new();
    private readonly QuellorEvent<IHumanHandler> onRemoveHuman = new();

    /// <summary>The progress from 0 to 100, and the seconds that the bar takes to move there.</summary>
    public static QuellorEvent<(float Percent, float Duration)> LoadingProgressChange => Current.loadingProgressChange;

    /// <summary>A person has reached the checking point.</summary>
    public static QuellorEvent<int> StartEvent => Current.startEvent;

    public static QuellorEvent<int> WinEvent => Current.winEvent;

    public static QuellorEvent<int> LeveUpEvent => Current.leveUpEvent;

    public static QuellorEvent<int> LoseEvent => Current.loseEvent;

    /// <summary>The loading bar has faded out.</summary>
    public static QuellorEvent<int> LoadingCompletedEvent => Current.loadingCompletedEvent;

    public static QuellorEvent<TempData> TempEvent => Current.tempEvent;

    public static QuellorEvent<int> OnChangeCoin => Current.onChangeCoin;

    public static QuellorEvent<int> OnChangeHeart => Current.onChangeHeart;

    /// <summary>The number of the route that a person has finished, and that person's record.</summary>
    public static QuellorEvent<(int Zone, object Human)> OnHumanSetZone => Current.onHumanSetZone;

    public static QuellorEvent<IHumanHandler> OnRemoveHuman => Current.onRemoveHuman;

    private static QuellorEventManager Current =>
        instance ?? throw new InvalidOperationException("No event manager has woken yet.");

    protected override void OnWake() => instance = this;
}
