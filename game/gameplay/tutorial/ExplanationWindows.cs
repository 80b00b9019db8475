namespace Cordon.Game;

/// <summary>Explains a tool when it is first taken.</summary>
public abstract class ToolExplanation<T>(TutorialName step) : TutorialWindow<T>(step) where T : Window
{
    public required Button continueButton;

    public override void Initialize() => continueButton.Clicked += () =>
    {
        LogEnd();
        Close();
        SaveProgress();
    };
}

/// <summary>Explains the thermometer.</summary>
public sealed class TemperatureTutorial() : ToolExplanation<TemperatureTutorial>(TutorialName.ExampleTemperatureDetector);

/// <summary>Explains the blood test.</summary>
public sealed class SyringeTutorial() : ToolExplanation<SyringeTutorial>(TutorialName.ExampleSyringe);

/// <summary>Explains a zone when it is first marked. A touch ends it.</summary>
public abstract class ZoneExplanation<T>(TutorialName step) : TutorialWindow<T>(step), IPointerHandler where T : Window
{
    public void OnPointerDown(PointerEvent pointer)
    {
        Close();
        LogEnd();
        SaveProgress();
    }
}

/// <summary>Explains the safe zone.</summary>
public sealed class SafeZoneTutorial() : ZoneExplanation<SafeZoneTutorial>(TutorialName.SelectSafe);

/// <summary>Explains quarantine.</summary>
public sealed class QuarantineZoneTutorial() : ZoneExplanation<QuarantineZoneTutorial>(TutorialName.SelectQuarantine);

/// <summary>Explains liquidation.</summary>
public sealed class LiquidationTutorial() : ZoneExplanation<LiquidationTutorial>(TutorialName.SelectLiquidation);
