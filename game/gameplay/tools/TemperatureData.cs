namespace Cordon.Game;

/// <summary>The thermometer's ranges for each status type, and the colours of its readings.</summary>
public sealed class TemperatureData : ConfigAsset
{
    /// <summary>The highest temperature that still takes each of the three colours.</summary>
    public static readonly IReadOnlyList<float> TemperatureLimits = [39, 42, 45];

    /// <summary>The highest pulse that still takes each of the three colours.</summary>
    public static readonly IReadOnlyList<float> PulseLimits = [120, 180, 200];

    public Dictionary<HumanStatusType, IndicatorsValue> _dictTemperature = [];
    public List<Color> _colors = [];

    public Dictionary<HumanStatusType, IndicatorsValue> GetTemperatureData() => _dictTemperature;

    public Color GetTemperatureColor(float temperature) => ColorOf(temperature, TemperatureLimits);

    public Color GetPulseColor(float pulse) => ColorOf(pulse, PulseLimits);

    protected override void Validate()
    {
        Require(_colors.Count >= TemperatureLimits.Count, nameof(_colors), "must hold three colours");
        foreach (var type in Enum.GetValues<HumanStatusType>())
        {
            Require(_dictTemperature.TryGetValue(type, out var range), nameof(_dictTemperature), $"lacks {type}");
            bool rises = range.minTemperature <= range.maxTemperature && range.minPulse < range.maxPulse;
            Require(rises, nameof(_dictTemperature), $"has an empty range for {type}");
        }
    }

    private Color ColorOf(float reading, IReadOnlyList<float> limits)
    {
        for (int band = 0; band < limits.Count; band++)
        {
            if (reading <= limits[band])
                return _colors[band];
        }

        return Color.Green;
    }
}
