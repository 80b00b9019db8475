namespace Cordon.Game;

/// <summary>The ranges that the thermometer draws from. The highest pulse itself is never drawn.</summary>
public struct IndicatorsValue
{
    public float minTemperature;
    public float maxTemperature;
    public int minPulse;
    public int maxPulse;
}
