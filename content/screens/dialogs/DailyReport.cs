/*
 * Builds the popup that ends a day, with two groups in the same window: closing words and a report
 * panel. Both start veiled, and DailyReportPopup receives them along with the buttons and the
 * empty labels for the day's figures. The Add helpers create the fixed texts and icons and return
 * just the part the popup needs to reach later.
 */
namespace Cordon.Content;

/// <summary>The end of a day: first the words, then the figures.</summary>
internal static class DailyReport
{
    private const float Width = 640;
    /// <summary>
    /// With a padding of 32 this is 576, which leaves 282 for each of two buttons and 184 for each
    /// of three figure cards.
    /// </summary>
    private const float Inner = Width - 2 * Pieces.Padding;
    private const float FigureGap = 12;

    public static DailyReportPopup Build()
    {
        var root = Pieces.NewWindow(nameof(DailyReportPopup), AdScreenType.Popup);
        root.AddScrim(Theme.Night.WithAlpha(0.8f));

        var report = root.AddGroup("Report").Veiled();
        // The panel is sized before any line is added, because AddLine reads its width from the
        // panel.
        var panel = report.AddPanel().At(Anchor.Center, 0, Pieces.Lift, Width, 484);
        panel.AddLine("DAILY REPORT", TextStyle.Overline, 28, 22);
        // The row spans 128 to 268 below the panel's top, and the bonus strip starts at 284. A
        // change in height here must move that strip too.
        var figures = panel.AddRow(FigureGap).At(Anchor.Top, 0, -128, Inner, 140);
        var buttons = panel.AddRow(FigureGap).At(Anchor.Bottom, 0, Pieces.Padding, Inner, Kit.ButtonHeight);
        const float ButtonWidth = (Inner - FigureGap) / 2;

        return root.SceneObject.Add(new DailyReportPopup
        {
            canvasGroup = root,
            dailyReport = report,
            message = AddClosingWords(root),
            dayText = panel.AddLine("", TextStyle.Display, 52, 60),
            checkedTodayText = AddFigure(figures, Icon.ClipboardCheck, Theme.Blue, "People checked"),
            personInQuarantineText = AddFigure(figures, Icon.Biohazard, Theme.Amber, "In quarantine"),
            wrongPersonText = AddFigure(figures, Icon.Xmark, Theme.Red, "Wrong decisions"),
            bonusText = AddBonus(panel),
            continueRewardButton = buttons.AddButton("Watch ad: bonus ×3", ButtonStyle.Secondary, Icon.Video)
                .Sized(ButtonWidth, Kit.ButtonHeight),
            continueGameButton = buttons.AddButton("Continue", ButtonStyle.Primary, Icon.ArrowRight, Key.Enter)
                .Sized(ButtonWidth, Kit.ButtonHeight),

            // Closing the report would leave the player in a day with nothing left to do.
            cancelButton = panel.AddCloseButton().Hidden(),
        });
    }

    /// <summary>
    /// The badge is 96 high and the first line starts at 116, leaving a gap of 20. The second line
    /// ends at 214, inside the group's 230.
    /// </summary>
    private static CanvasGroup AddClosingWords(Component root)
    {
        var words = root.AddGroup("Closing words").Veiled().At(Anchor.Center, 0, Pieces.Lift, 720, 230);
        words.AddBadge(Icon.Moon, Theme.Amber).At(Anchor.Top, 0, 0, 96, 96);
        words.AddLine("The shift is over", TextStyle.Display, 116, 64);
        words.AddLine("The gates are closed for the night.", TextStyle.Body.In(Theme.Muted), 186, 28);
        return words;
    }

    /// <summary>
    /// Returns the empty number label in the middle of the card, not the card, so the caller can
    /// pass it straight to the popup.
    /// </summary>
    private static Label AddFigure(Component row, Icon icon, Color color, string meaning)
    {
        var card = row.AddImage(meaning, Theme.Card).Sized((Inner - 2 * FigureGap) / 3, 140);
        card.AddIcon(icon, color).At(Anchor.Top, 0, -18, 24, 24);
        card.AddText(meaning, TextStyle.Caption).At(Anchor.Bottom, 0, 14, 170, 24);
        return card.AddText("", TextStyle.Title with { Size = 38 }).At(Anchor.Center, 0, -2, 170, 46);
    }

    private static Label AddBonus(Component panel)
    {
        var well = panel.AddImage("Bonus", Theme.Well).At(Anchor.Top, 0, -284, Inner, 88);
        well.AddBadge(Icon.Coins, Theme.Amber).At(Anchor.Left, 18, 0, 52, 52);
        well.AddText("Bonus", TextStyle.Heading, Anchor.Left).At(Anchor.Left, 86, 13, 320, 28);
        well.AddText("Paid for a day without a wrong decision", TextStyle.Caption, Anchor.Left).At(Anchor.Left, 86, -14, 320, 24);
        // The amount takes the right 140 of the strip, starting at 414, while the texts on the
        // left end at 406. A wider amount would run into them.
        return well.AddText("", TextStyle.Title with { Size = 38, Color = Theme.Amber }, Anchor.Right)
            .At(Anchor.Right, -22, 0, 140, 46);
    }
}
