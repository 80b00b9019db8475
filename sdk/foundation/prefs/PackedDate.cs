namespace Cordon.Sdk;

/// <summary>
/// A date as one 64-bit number: 62 bits of ticks and two for the kind. A local date is stored as its UTC instant. This is
/// the form of <see cref="DateTime.ToBinary"/>, but with the engine's time zone and not the machine's.
/// </summary>
internal static class PackedDate
{
    private const long TicksCeiling = 1L << 62;
    private const long TicksMask = TicksCeiling - 1;
    private const long LocalBit = long.MinValue;

    public static long Pack(DateTime date) => date.Kind == DateTimeKind.Local
        ? ((date.Ticks - OffsetAt(date.Ticks, DateTimeKind.Unspecified)) & TicksMask) | LocalBit
        : date.ToBinary();

    /// <summary>Null for a number that is no date.</summary>
    public static DateTime? Unpack(long packed)
    {
        long ticks = packed & TicksMask;
        var kind = (packed & TicksCeiling) != 0 ? DateTimeKind.Utc : DateTimeKind.Unspecified;
        if (packed < 0)
        {
            // East of Greenwich, the first hours of the year 1 lie before the first UTC tick and have wrapped around.
            if (ticks > TicksCeiling - TimeSpan.TicksPerDay)
                ticks -= TicksCeiling;

            ticks += OffsetAt(ticks, DateTimeKind.Utc);
            kind = DateTimeKind.Local;
        }

        return ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks, kind) : null;
    }

    private static long OffsetAt(long ticks, DateTimeKind kind) =>
        Time.Zone.GetUtcOffset(new DateTime(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks), kind)).Ticks;
}
