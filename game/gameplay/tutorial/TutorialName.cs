namespace Cordon.Game;

/// <summary>The tutorial's steps. The number is stored, and sent to analytics.</summary>
public enum TutorialName
{
    Move,
    Rotate,
    CallHuman,
    TakeItem,
    ExampleXray,
    ExampleTemperatureDetector,
    ExampleSyringe,
    OpenTablet,
    SelectSafe,
    SelectQuarantine,
    SelectLiquidation,
    SelectZone,
}
