/*
 * Builds the tutorial windows that explain a tool or a zone. Each public method gets a laid-out
 * root from OfTool or OfZone, then adds its tutorial component to the root's object and hands it
 * the parts it works with. Tool windows also pass on a Continue button; zone windows pass on the
 * root alone.
 */
namespace Cordon.Content;

/// <summary>The tutorial's windows that explain a tool or a zone when the player first picks it.</summary>
internal static class Explanations
{
    public static XrayTutorial Xray()
    {
        var (root, button) = OfTool(nameof(XrayTutorial), new Lesson(Icon.XRay, "The scanner",
            "Step within 3 m of the person and aim at them. "
            + "Its screen shows the marks that clothes hide, on the back as well as the front."));
        return root.SceneObject.Add(new XrayTutorial { canvasGroup = root, continueButton = button });
    }

    public static TemperatureTutorial Temperature()
    {
        var (root, button) = OfTool(nameof(TemperatureTutorial), new Lesson(Icon.TemperatureHalf, "The thermometer",
            "Rest your aim on the person for about five seconds to read fever and pulse. Amber is suspicious, red dangerous."));
        return root.SceneObject.Add(new TemperatureTutorial { canvasGroup = root, continueButton = button });
    }

    public static SyringeTutorial Syringe()
    {
        var (root, button) = OfTool(nameof(SyringeTutorial), new Lesson(Icon.Syringe, "The blood test",
            "Rest your aim on the person for about five seconds and watch its light. Red means infected, green clean."));
        return root.SceneObject.Add(new SyringeTutorial { canvasGroup = root, continueButton = button });
    }

    public static SafeZoneTutorial SafeZone()
    {
        var root = OfZone(nameof(SafeZoneTutorial), ZoneLook.Safe,
            "For the healthy, whom the blood test shows green. "
            + "Letting the infected through costs you money and the day's bonus.");
        return root.SceneObject.Add(new SafeZoneTutorial { canvasGroup = root });
    }

    public static QuarantineZoneTutorial Quarantine()
    {
        var root = OfZone(nameof(QuarantineZoneTutorial), ZoneLook.Quarantine,
            "For doubtful cases, and never wrong: after a night the healthy recover and the infected get worse. "
            + "Visit them from your tablet.");
        return root.SceneObject.Add(new QuarantineZoneTutorial { canvasGroup = root });
    }

    public static LiquidationTutorial Liquidation()
    {
        var root = OfZone(nameof(LiquidationTutorial), ZoneLook.Liquidation,
            "Only for the infected, whom the blood test shows red. "
            + "Sending a healthy person here costs you money and the day's bonus.");
        return root.SceneObject.Add(new LiquidationTutorial { canvasGroup = root });
    }

    /// <summary>The card stands left of the middle, so that the tool in the hand stays in sight.</summary>
    private static (CanvasGroup Root, Button Continue) OfTool(string name, Lesson lesson)
    {
        var root = Coach.NewLesson(name);
        // Measured from the bottom centre, the card moves 220 left and 120 up. The footer makes
        // room for the Continue button, which is placed from the card's own bottom right corner.
        var card = root.AddCard(lesson, footer: 62).Placed(Anchor.Bottom, -220, 120);
        card.AddIcon(Icon.ArrowRight, Theme.Amber).At(Anchor.Right, 48, -30, 30, 30);
        return (root, card.AddButton("Continue", ButtonStyle.Primary, key: Key.Enter).At(Anchor.BottomRight, -22, 20, 200, 46));
    }

    /// <summary>It lies over the decision, with the light on the zone's tile and the card below the tiles.</summary>
    private static CanvasGroup OfZone(string name, ZoneLook zone, string words)
    {
        var root = Coach.NewLesson(name);
        // The rectangle comes from ZoneChoice, so the light follows the tile if that layout
        // changes. The group below is empty and only gives Spotlit an area of the tile's size.
        var tile = ZoneChoice.TileOf(zone);
        root.AddGroup("Tile").At(Anchor.Center, tile.Center.X, tile.Center.Y, tile.Width, tile.Height).Spotlit();
        var card = root.AddTouchCard(new Lesson(zone.Icon, zone.Word, words) { Color = zone.Color }, width: 776);
        // The card is placed by its middle, so half its height comes off as well as the gap of 20.
        // With tile.Y at -100 and a card 160 high, the middle lies at -200 and the top edge at
        // -120. The height is read from the finished card, so this must follow AddTouchCard.
        card.Placed(Anchor.Center, 0, tile.Y - 20 - card.Ui.SizeDelta.Y / 2);
        return root;
    }
}
