/*
 * Builds the view shown during play and hands its pieces to the Gameplayview component. Build lays
 * an invisible area for looking around at the back, then the crosshair, the body controls and the
 * counters over it. The buttons of the two rooms sit in two groups that share the bottom right
 * corner, and the quarantine group starts veiled. AddChip and AddRecordLine place the figures,
 * which start empty, and the action buttons come from the other part of this class.
 */
namespace Cordon.Content;

/// <summary>The gameplay view. Everything keeps to the edges, so that the middle is left to the person.</summary>
internal static partial class Hud
{
    public const float Margin = 20;

    private const float ChipHeight = 44;
    private const float Gap = 8;

    private static readonly Sprite Crosshair = new DrawnSprite(static (painter, rect, tint) =>
    {
        painter.Disc(rect.Center, 4, Color.Black.WithAlpha(0.45f) * tint);
        painter.Disc(rect.Center, 2.5f, tint);
        // A corner radius as large as the square itself rounds the frame into a ring.
        painter.Frame(rect, rect.Width, 1.5f, tint.WithAlpha(0.35f));
    });

    public static Gameplayview Build()
    {
        var root = Pieces.NewWindow(nameof(Gameplayview), AdScreenType.Gameplay);
        // NewWindow has already put an AdsInvoker on the window, so it is fetched here and not
        // added.
        root.SceneObject.Get<AdsInvoker>().type = AdsType.NativeCollapse;
        // Fully transparent, yet there to take the drag that turns the view. It must be added
        // before the controls, so that they lie over it.
        root.AddScrim(Color.Black.WithAlpha(0)).SceneObject.Add(new RotateAreaInput()).SceneObject.Name = "Look area";
        root.AddImage("Crosshair", Crosshair).At(Anchor.Center, 0, 0, 22, 22);
        AddBodyControls(root);
        AddPauseButton(root);

        // The two chips and their gap make 132 + 8 + 160 = 300, the width of the chip below them
        // and of the record. Each row is 44 + 8 = 52 lower: the tops lie at 20, 72 and 124.
        var counters = root.AddRow(Gap, Anchor.Left).At(Anchor.TopLeft, Margin, -Margin, 0, ChipHeight);
        var checking = root.AddGroup("Checking room");
        // Key E is bound in both groups, to the take button in one and to Recheck in the other, so
        // the two must not take input at once.
        var quarantine = root.AddGroup("Quarantine room").Veiled();
        var record = root.AddGroup("Record").Veiled().At(Anchor.TopLeft, Margin, -(Margin + 2 * (ChipHeight + Gap)), 300, 184);
        record.AddImage("Card", Theme.Glass).Fill();
        record.AddCaption(Icon.Biohazard, "PATIENT RECORD", TextStyle.Overline, Anchor.Left).At(Anchor.TopLeft, 16, -14, 268, 24);

        // Both warning states share one text on purpose of play: the record must not tell the
        // player which patient is sick.
        return root.SceneObject.Add(new Gameplayview
        {
            canvasGroup = root,
            dayText = AddChip(counters, Icon.CalendarDay, 132),
            coinsText = AddChip(counters, Icon.Coins, 160),
            personTodayText = AddChip(root, Icon.ClipboardCheck, 300, below: ChipHeight + Gap),
            tabletButton = AddTabletButton(root),
            getItemButton = AddTakeButton(checking),
            selectZoneButton = AddDecideButton(checking),
            newHumanButton = AddCallButton(checking),
            selectHumanButton = AddAction(quarantine, 1, "Recheck", Prompt, Icon.MagnifyingGlass, Key.E),
            comebackCheckZoneButton = AddAction(quarantine, 0, "Back to checkpoint", ButtonStyle.Glass, Icon.DoorOpen).Hidden(),
            checkGroup = checking,
            quarantineGroup = quarantine,
            panels = [checking, quarantine],
            humanInfoGroup = record,
            humanNameText = AddRecordLine(record, 0, TextStyle.Strong),
            humanGenderText = AddRecordLine(record, 1, TextStyle.Body),
            dayInQuarantineText = AddRecordLine(record, 2, TextStyle.Body),
            humanStateText = AddRecordLine(record, 3.2f, TextStyle.Strong.In(Theme.Amber)),
            dictHumanStatus = new()
            {
                [HumanStatusType.Safe] = "No sign of infection",
                [HumanStatusType.Warning_Normal] = "Under observation",
                [HumanStatusType.Warning_Sicked] = "Under observation",
                [HumanStatusType.Danger] = "Critical condition",
            },
        });
    }

    /// <summary>An icon and a figure on glass. It returns the figure.</summary>
    private static Label AddChip(Component parent, Icon icon, float width, float below = 0)
    {
        var chip = parent.AddImage(icon.ToString(), Theme.Glass).At(Anchor.TopLeft, Margin, -Margin - below, width, ChipHeight);
        chip.AddIcon(icon, Theme.Amber).At(Anchor.Left, 14, 0, 20, 20);
        return chip.AddText("", TextStyle.Strong, Anchor.Left).Fill(left: 44, right: 4);
    }

    /// <summary>
    /// The line may be a fraction: 3.2 puts the state 50 + 96 = 146 down, 8 below the line before
    /// it where the others keep 2. It ends at 174, inside the card's 184.
    /// </summary>
    private static Label AddRecordLine(Component record, float line, TextStyle style) =>
        record.AddText("", style, Anchor.Left).At(Anchor.TopLeft, 16, -50 - 30 * line, 268, 28);
}
