namespace Cordon.Game;

/// <summary>The kinds of examination tool.</summary>
public enum ItemName
{
    None,
    Xray,
    TemperatureDetector,
    Syringe,
}
