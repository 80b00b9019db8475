/*
 * Fills the tablet's first page with a column for each symptom grade. AddTo pairs every grade with
 * the zone it points to, and AddColumn draws the head, the visible marks from SymptomGuide and the
 * two readings. Band words those readings from the limits in TemperatureData, so the manual
 * follows the game's own numbers. The heights are fixed sums, so the number of marks that fit is
 * limited, and AddRecoveryNote uses a place that the last column must leave empty.
 */
using static Cordon.Game.TemperatureData;

namespace Cordon.Content;

/// <summary>The player's manual: a column for each grade, with its marks and its readings on the thermometer.</summary>
internal static class SymptomManual
{
    private const float Gap = 12;
    private const float ColumnWidth = (Tablet.PageWidth - 2 * Gap) / 3;
    private const float HeadHeight = 46;
    private const float PictureSize = 78;
    /// <summary>
    /// Rows start at 54 and repeat every 83, so the fifth ends at 54 + 4 * 83 + 78 = 464. The
    /// readings begin at 472, so a column has room for five marks and no more.
    /// </summary>
    private const float RowStep = PictureSize + 5;

    /// <summary>
    /// Indexed by the grade's numeric value, so the grades must count up from 0 in this order. A
    /// grade beyond the third would throw in AddTo.
    /// </summary>
    private static readonly ZoneLook[] Destinations = [ZoneLook.Safe, ZoneLook.Quarantine, ZoneLook.Liquidation];

    public static void AddTo(Component page)
    {
        Tablet.AddHint(page, "The blood test shows the infected red: they must not reach the safe zone. "
            + "The healthy must not be liquidated. Quarantine is never wrong.");
        var columns = page.AddRow(Gap).Fill(Tablet.Inset, 74, Tablet.Inset, 14);
        foreach (var grade in Enum.GetValues<SymptomGrade>())
            AddColumn(columns, grade, Destinations[(int)grade]);

        AddRecoveryNote(page);
    }

    /// <summary>It takes the row that the last column has to spare.</summary>
    private static void AddRecoveryNote(Component page)
    {
        // Measured up from the page's bottom: 14 under the column, 8 under the readings, their 44
        // and 8 more make 74. The note covers the fifth row, so the last column may show four
        // marks at most.
        var note = page.AddImage("Note", Theme.Highlight(Theme.Blue))
            .At(Anchor.BottomRight, -(Tablet.Inset + 8), 74, ColumnWidth - 16, PictureSize - 4);
        note.AddIcon(Icon.CircleInfo, Theme.Blue).At(Anchor.Left, 12, 0, 22, 22);
        note.AddText("Marks and readings are only signs: the blood test decides. The recovered still read amber.",
            TextStyle.Caption.In(Theme.Text), Anchor.Left).Fill(left: 46, right: 8);
    }

    private static void AddColumn(Component columns, SymptomGrade grade, ZoneLook zone)
    {
        // The height is what the row has left on the display: 612 - 74 - 14 = 524.
        var column = columns.AddImage(grade.ToString(), Theme.Card).Sized(ColumnWidth, 524);
        var tint = Color.Lerp(Theme.Night, zone.Color, 0.16f);
        var band = new BoxSprite(tint, Theme.ControlRadius) { Border = zone.Color.WithAlpha(0.55f) };
        var head = column.AddImage("Head", band).At(Anchor.Top, 0, 0, ColumnWidth, HeadHeight);
        head.AddText(grade.ToString(), TextStyle.Heading, Anchor.Left).Fill(left: 14);
        head.AddCaption(zone.Icon, zone.Word, TextStyle.Strong.In(zone.Color), Anchor.Right).Fill(right: 14);

        // Index counts after the filter, so an entry that is hidden or of another grade leaves no
        // empty row.
        foreach (var (row, entry) in SymptomGuide.All.Where(entry => entry.Grade == grade && entry.IsVisible).Index())
            AddMark(column, entry, HeadHeight + 8 + row * RowStep);

        var readings = column.AddImage("Thermometer", Theme.Well).At(Anchor.Bottom, 0, 8, ColumnWidth - 16, 44);
        var style = TextStyle.Strong with { Size = 16, Color = zone.Color };
        readings.AddCaption(Icon.TemperatureHalf, $"{Band(TemperatureLimits, grade)} °C", style, Anchor.Left).Fill(left: 14);
        // With limits of 90 and 110, say, the three columns would read "up to 90", "91 to 110" and
        // "over 110". Without inWholeBeats the middle one would be "over 90 to 110".
        readings.AddCaption(Icon.HeartPulse, $"{Band(PulseLimits, grade, inWholeBeats: true)} bpm", style, Anchor.Right).Fill(right: 14);
    }

    private static void AddMark(Component column, SymptomEntry entry, float top)
    {
        var row = column.AddGroup(entry.Name).At(Anchor.Top, 0, -top, ColumnWidth - 16, PictureSize);
        var picture = row.AddImage("Picture", entry.Picture).At(Anchor.Left, 0, 0, PictureSize, PictureSize);

        // A frame in the card's colour rounds the picture's corners.
        picture.AddImage("Corners", new BoxSprite(default, 12) { Border = Theme.Raised, BorderWidth = 5 }).Fill(-4, -4, -4, -4);
        // The name and the description each get a box 78 - 14 - 40 = 24 high, one directly above
        // the other.
        row.AddText(entry.Name, TextStyle.Strong, Anchor.Left).Fill(left: PictureSize + 14, top: 14, bottom: 40);
        row.AddText(entry.Description, TextStyle.Caption, Anchor.Left).Fill(left: PictureSize + 14, top: 40, bottom: 14);
    }

    /// <summary>
    /// A reading at a limit keeps the milder colour. The pulse is drawn in whole beats, so its middle band can begin one beat
    /// above the limit, which leaves the room that the row needs.
    /// </summary>
    private static string Band(IReadOnlyList<float> limits, SymptomGrade grade, bool inWholeBeats = false) => grade switch
    {
        SymptomGrade.Harmless => $"up to {limits[0]}",
        SymptomGrade.Suspicious when inWholeBeats => $"{limits[0] + 1} to {limits[1]}",
        SymptomGrade.Suspicious => $"over {limits[0]} to {limits[1]}",
        _ => $"over {limits[1]}",
    };
}
