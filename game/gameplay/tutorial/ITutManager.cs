/*
 * TutorialManager answers OnPlayNextTutorial and OnPlayTutorial by waiting out the step's delay
 * and any pause, then invoking its bound handler.
 */
namespace Cordon.Game;

/// <summary>The tutorial's sequence, its progress and the handlers that start its steps.</summary>
public interface ITutManager
{
    void OnStartTut();

    void OnPlayNextTutorial();

    /// <summary>
    /// Steps played on demand do not count, so one may still be unfinished when this is true.
    /// </summary>
    bool IsCompleteTutorial();

    bool IsCompleteStep(TutorialName name);

    void SaveProgress(TutorialName name);

    void OnPlayTutorial(TutorialName name);

    void OnMoveTutorial();

    void OnRotateTutorial();

    void OnCallHumanTutorial();

    void OnTakeItemTutorial();

    void OnXrayTutorial();

    void OnTemperatureTutorial();

    void OnSyringeTutorial();

    void OnTabletTutorial();

    void OnSafeZoneTutorial();

    void OnQuarantineZoneTutorial();

    void OnLiquidationTutorial();

    void OnSelectZoneTutorial();
}
