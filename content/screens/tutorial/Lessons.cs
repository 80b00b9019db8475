/*
 * Builds the tutorial windows that teach a control. Each method makes a root with Coach.NewLesson,
 * adds a card and then the tutorial component, which gets references to the parts. Buttons are
 * made by Hud but added to the lesson's own root, and Teach does the shared layout for those at
 * the bottom right. Rotate has no control to light, so it draws a swipe instead.
 */
namespace Cordon.Content;

/// <summary>The tutorial's windows that teach a control.</summary>
internal static class Lessons
{
    /// <summary>The space between a control and its card, where the arrow goes.</summary>
    private const float ArrowRoom = 64;

    public static MoveTutorial Move()
    {
        var root = Coach.NewLesson(nameof(MoveTutorial));
        // An empty group covers the stick's place, using Hud's own measures; half the stick's size
        // as the radius makes the light round.
        root.AddGroup("Stick").At(Anchor.BottomLeft, Hud.Margin, Hud.Margin, Hud.StickSize, Hud.StickSize)
            .Spotlit(Hud.StickSize / 2).PointedAt(Anchor.Right);
        var lesson = new Lesson(Icon.PersonWalking, "Welcome to your post",
            "Walk with W, A, S and D or the arrow keys, or drag the stick. Hold C to sit and Z to zoom.");
        // The keys are the ones that the text names for walking, so change both together.
        root.AddTouchCard(lesson, keys: [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right])
            .Placed(Anchor.BottomLeft, Hud.Margin + Hud.StickSize + ArrowRoom, Theme.BannerStrip + 8);
        return root.SceneObject.Add(new MoveTutorial { canvasGroup = root });
    }

    public static RotateTutorial Rotate()
    {
        const float Swipe = 110;

        // Spotlit dims unless told otherwise, as OpenTablet's dims: false shows. Nothing is lit
        // here, so the window asks for the dimming itself.
        var root = Coach.NewLesson(nameof(RotateTutorial), dims: true);
        var lesson = new Lesson(Icon.Eye, "Look around",
            "Drag anywhere on the screen to turn your head. "
            + "Then walk into the glowing ring under the arrow, by the table's far left corner.");
        root.AddTouchCard(lesson).Placed(Anchor.Top, 0, -90);

        // The track runs from -110 to 110 about its middle. The hand starts at the left end and
        // the zero-sized End group marks the right one; both are children of the track, so they
        // share its coordinates.
        var track = root.AddImage("Track", Theme.Pill, Color.White.WithAlpha(0.35f)).At(Anchor.Center, 0, -60, 2 * Swipe, 4);
        track.AddIcon(Icon.ArrowLeft, Theme.Amber).At(Anchor.Left, -44, 0, 28, 28);
        track.AddIcon(Icon.ArrowRight, Theme.Amber).At(Anchor.Right, 44, 0, 28, 28);
        return root.SceneObject.Add(new RotateTutorial
        {
            canvasGroup = root,
            hand = track.AddIcon(Icon.HandPointer).At(Anchor.Center, -Swipe, -26, 64, 64),
            targetPos = track.AddGroup("End").At(Anchor.Center, Swipe, 0, 0, 0).Transform,
        });
    }

    public static CallHumanTutorial CallHuman()
    {
        var root = Coach.NewLesson(nameof(CallHumanTutorial));
        var button = Teach(root, Hud.AddCallButton(root),
            new Lesson(Icon.Bullhorn, "Call the first person", "People are queuing behind that door. Press Space to let one in."));
        return root.SceneObject.Add(new CallHumanTutorial { canvasGroup = root, callHumanButton = button });
    }

    public static TakeItemTutorial TakeItem()
    {
        var root = Coach.NewLesson(nameof(TakeItemTutorial));
        var button = Teach(root, Hud.AddTakeButton(root),
            new Lesson(Icon.Hand, "Take a tool", "Aim at a tool on the table and press E. Start with the scanner."));
        // The arrow and its words are built hidden, one above the other over the middle of the
        // screen, and handed to the component with the button.
        return root.SceneObject.Add(new TakeItemTutorial
        {
            canvasGroup = root,
            takeItemButton = button,
            arrowIcon = root.AddIcon(Icon.ArrowDown, Theme.Amber).At(Anchor.Center, 0, 84, 36, 36).Hidden(),
            pickUpText = root.AddText("Pick up the scanner", TextStyle.Heading).At(Anchor.Center, 0, 130, 320, 32).Hidden(),
        });
    }

    public static SelectZoneTutorial SelectZone()
    {
        var root = Coach.NewLesson(nameof(SelectZoneTutorial));
        var button = Teach(root, Hud.AddDecideButton(root), new Lesson(Icon.ClipboardCheck, "Make the decision",
            "Press F to choose where this person goes. A right decision pays, a wrong one costs you, and quarantine does neither."));
        return root.SceneObject.Add(new SelectZoneTutorial { canvasGroup = root, selectZoneButton = button });
    }

    public static TabletTutorial OpenTablet()
    {
        var root = Coach.NewLesson(nameof(TabletTutorial));
        var button = Hud.AddTabletButton(root).Spotlit().PointedAt(Anchor.Bottom);
        var lesson = new Lesson(Icon.TabletScreenButton, "Look it up",
            "Press Tab to open your tablet. It shows every symptom and how much it should worry you.");
        // The button's own height is part of the offset, so the card clears both the button and
        // the arrow below it.
        root.AddCard(lesson).Placed(Anchor.TopRight, -Hud.Margin, -(Hud.Margin + button.SceneObject.Ui.SizeDelta.Y + ArrowRoom));

        // The lesson builds a tablet of its own, with the symptom page alone and its caption in
        // tab slot 0.
        var tablet = root.AddGroup("Tablet").Veiled();
        var display = Tablet.AddDevice(tablet);
        Tablet.InTabSlot(display.AddCaption(Icon.BookMedical, "Symptoms", TextStyle.Heading, Anchor.Left), 0);
        SymptomManual.AddTo(display);
        return root.SceneObject.Add(new TabletTutorial
        {
            canvasGroup = root,
            tabletButton = button,
            tabletTutorialCanvas = tablet,
            cancelButton = Tablet.AddCloseButton(display).Spotlit(dims: false),
        });
    }

    /// <summary>Singles out a button of the column at the bottom right, and puts the card beside it.</summary>
    private static Button Teach(Component root, Button button, Lesson lesson)
    {
        button.Spotlit().PointedAt(Anchor.Left);
        // The button must already sit in its column, since the column's position sets the card's.
        // The card goes 44 lower than that, but not below Hud.Margin: if the margin were 24, a
        // column at 100 would give 56 and one at 60 would give 24.
        float bottom = Math.Max(Hud.Margin, button.Transform.Parent!.SceneObject.Ui.AnchoredPosition.Y - 44);
        root.AddCard(lesson).Placed(Anchor.BottomRight, -(Hud.Margin + Hud.ActionWidth + ArrowRoom), bottom);
        return button;
    }
}
