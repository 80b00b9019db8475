namespace Cordon.Game;

/// <summary>Explains the thermometer when it is first taken.</summary>
public sealed class TemperatureTutorial() : TutorialWindow<TemperatureTutorial>(TutorialName.ExampleTemperatureDetector)
{
    public required Button continueButton;

    public override void Initialize() => continueButton.Clicked += Finish;
}

/// <summary>Explains the blood test when it is first taken.</summary>
public sealed class SyringeTutorial() : TutorialWindow<SyringeTutorial>(TutorialName.ExampleSyringe)
{
    public required Button continueButton;

    public override void Initialize() => continueButton.Clicked += Finish;
}

/// <summary>Explains the safe zone when it is first marked.</summary>
public sealed class SafeZoneTutorial() : TutorialWindow<SafeZoneTutorial>(TutorialName.SelectSafe), IPointerHandler
{
    public void OnPointerDown(PointerEvent pointer) => Finish();
}

/// <summary>Explains quarantine when it is first marked.</summary>
public sealed class QuarantineZoneTutorial() : TutorialWindow<QuarantineZoneTutorial>(TutorialName.SelectQuarantine), IPointerHandler
{
    public void OnPointerDown(PointerEvent pointer) => Finish();
}

/// <summary>Explains liquidation when it is first marked.</summary>
public sealed class LiquidationTutorial() : TutorialWindow<LiquidationTutorial>(TutorialName.SelectLiquidation), IPointerHandler
{
    public void OnPointerDown(PointerEvent pointer) => Finish();
}
