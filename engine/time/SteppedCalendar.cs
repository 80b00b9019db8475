namespace Cordon.Engine;

/// <summary>The calendar of a stepped run: it moves with the frames, and can be set like a device's clock.</summary>
public sealed class SteppedCalendar(DateTimeOffset start) : TimeProvider
{
    private TimeSpan shift;

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Stepped", start.Offset, null, null);

    public override DateTimeOffset GetUtcNow() => (start + shift).AddSeconds(Time.Real).ToUniversalTime();

    public void Shift(TimeSpan by) => shift += by;
}
