namespace Cordon.Game;

/// <summary>Plays the tutorial one step at a time, and remembers which steps are finished.</summary>
public sealed partial class TutorialManager : ServiceBehaviour<TutorialManager>, ITutManager
{
    public const string TUTORIAL_KEY = "tutorial";

    /// <summary>The steps in the order of play.</summary>
    public List<TutorialData> tutorials = [];

    /// <summary>Where the first step puts the player.</summary>
    public required Transform playerTrans;

    public required Transform doorTrans;
    public required SceneObject movePoint;

    /// <summary>What starts each of <see cref="tutorials"/>, by position.</summary>
    public List<Action> tutorialEvents = [];

    private static GameManager Game => GameManager.Instance;

    private Gameplayview? GameplayView => field ??= UIManager.Instance.GetWindow<Gameplayview>();

    private TutorialData? NextInSequence => tutorials.Find(step => !step.finishTutorialStep && !step.isInterleavedTutorial);

    public void OnStartTut()
    {
        // Requests from before the player left to the home view would start a step a second time.
        StopAllRoutines();
        GameplayView?.ActiveUI(IsCompleteTutorial());
        OnPlayNextTutorial();
    }

    public void OnPlayNextTutorial() => Request(NextInSequence);

    public void OnPlayTutorial(TutorialName name) => Request(Find(name));

    public bool IsCompleteTutorial() => NextInSequence == null;

    public bool IsCompleteStep(TutorialName name) => Find(name) is { finishTutorialStep: true };

    public void SaveProgress(TutorialName name)
    {
        if (Find(name) is not { finishTutorialStep: false } step)
            return;

        step.finishTutorialStep = true;
        this.SetData(TUTORIAL_KEY, ToString());
    }

    public override string ToString() => Json.Write(tutorials);

    /// <summary>Takes the stored progress by step name, so a list that was stored for other steps does no harm.</summary>
    protected override void OnStart()
    {
        var stored = this.GetData<List<TutorialData>>(TUTORIAL_KEY, ToString(), steps => !steps.Contains(null!))!;
        foreach (var (index, step) in tutorials.Index())
        {
            step.finishTutorialStep = stored.Find(other => other.tutorialName == step.tutorialName)?.finishTutorialStep ?? false;
            step.tutorialStep = new TutorialEvent { Handler = tutorialEvents[index] };
        }

        // Later steps release the camera and the buttons that earlier ones hold, so a damaged list must not leave a gap.
        foreach (var step in tutorials.Where(step => !step.isInterleavedTutorial).Reverse().SkipWhile(step => !step.finishTutorialStep))
            step.finishTutorialStep = true;
    }

    private static IEnumerator OnPlayTut(TutorialData step)
    {
        yield return Wait.Seconds(step.playTutTimes);
        yield return Wait.Until(static () => !Game.IsPaused);

        // A step that is asked for twice may be finished by now, and one that is due behind the home view is asked for again.
        if (!step.finishTutorialStep && Game.IsInPlay)
            step.tutorialStep.Handler?.Invoke();
    }

    private TutorialData? Find(TutorialName name) => tutorials.Find(step => step.tutorialName == name);

    private void Request(TutorialData? step)
    {
        if (step is { finishTutorialStep: false })
            StartRoutine(OnPlayTut(step));
    }
}
