/*
 * Builds a prize wheel as a hidden panel under the home view and returns the component that runs
 * it. AddTo paints the disc from the slot count in the loaded data, sets one anchor per slot on
 * it, and hands both to PopupSpin with the buttons, a slot template and the reward popup. The
 * painted sectors and the anchors both get their angles from Direction, which keeps each prize
 * centred on its sector.
 */
namespace Cordon.Content;

/// <summary>The wheel's panel, which lies switched off in the home view, and its reward popup.</summary>
internal static class WheelScreen
{
    private const float Diameter = 380;
    private const int ArcSteps = 10;

    private static readonly Color[] SlotColors = [Color.Hex(0x2B394B), Color.Hex(0x1B2532)];

    private static readonly Sprite Pointer = new DrawnSprite(static (painter, rect, tint) =>
        painter.Polygon([new(rect.Center.X, rect.Y), rect.Max, new(rect.X, rect.Max.Y)], tint));

    public static PopupSpin AddTo(Component home)
    {
        var slots = Assets.Load<DataSpin>();
        slots.ListItemSpins.ForEach(slot => slot.img = Assets.Load<SpriteLibrary>().GetSprite(ResourceType.Coin));

        var root = home.AddGroup("Wheel panel").Hidden();
        var panel = root.AddFeatureDialog("Wheel", 520, 584, close: null);
        var wheel = panel.AddImage("Circle", Face(slots.amountItem)).At(Anchor.Center, 0, 4, Diameter, Diameter);
        panel.AddImage("Pointer", Pointer, Theme.Text).At(Anchor.Center, 0, 4 + Diameter / 2, 32, 36);
        var hub = panel.AddImage("Hub", Theme.Pill, Theme.Amber).At(Anchor.Center, 0, 4, 68, 68);
        hub.AddIcon(Icon.Biohazard, Theme.Night).Fill(14, 14, 14, 14);
        var spin = root.SceneObject.Add(new PopupSpin
        {
            dataSpin = slots,
            itemTemplate = Slot,
            lstPosItem =
                [.. Enumerable.Range(0, slots.amountItem).Select(slot => AddAnchor(wheel, 360f * slot / slots.amountItem))],
            circle = wheel.Transform,
            btnClose = panel.AddCloseButton(),
            btnSpin = AddSpin("Spin"),
            btnSpinWatchAds = AddSpin("Free spin"),
            popupReward = AddReward(root),
        });
        spin.btnClose.Clicked += () => root.SceneObject.SetActive(false);
        spin.btnSpinWatchAds.Clicked += spin.Spin;
        return spin;

        // Both spin buttons take the same place and the same key, and start hidden. Show one at a
        // time, or they overlap and Space is bound to both.
        Button AddSpin(string text) => panel.AddButton(text, ButtonStyle.Primary, Icon.RotateRight, Key.Space)
            .At(Anchor.Bottom, 0, 28, 280, Kit.ButtonHeight).Hidden();
    }

    /// <summary>Slots follow one another anticlockwise, since the wheel turns clockwise to bring one to the pointer.</summary>
    private static Transform AddAnchor(Component wheel, float degrees)
    {
        // With eight slots, slot 2 gets 90 degrees: it lies 129.2 to the left of the centre, and
        // its content is turned by the same angle, so that it stands upright once the wheel has
        // brought it to the top.
        var place = Direction(degrees) * (0.34f * Diameter);
        var anchor = wheel.AddGroup("Slot").At(Anchor.Center, place.X, place.Y, 80, 72).Transform;
        anchor.LocalRotation = Rotations.Euler(0, 0, degrees);
        return anchor;
    }

    private static Vector2 Direction(float degrees) => new(-float.SinPi(degrees / 180), float.CosPi(degrees / 180));

    private static Sprite Face(int slots) => new DrawnSprite((painter, rect, tint) =>
    {
        float radius = rect.Width / 2, pitch = 360f / slots;
        Span<Vector2> sector = stackalloc Vector2[ArcSteps + 2];
        sector[0] = rect.Center;
        painter.Halo(rect, radius, 24, Theme.Amber.WithAlpha(0.25f) * tint);
        for (int slot = 0; slot < slots; slot++)
        {
            // Half a pitch is taken off to centre the sector on its anchor: with eight slots, slot
            // 0 runs from -22.5 to 22.5 degrees. Without the cast, the division would give 0 for
            // every step below the last.
            for (int step = 0; step <= ArcSteps; step++)
                sector[step + 1] = rect.Center + Direction(pitch * (slot - 0.5f + (float)step / ArcSteps)) * (radius - 2);

            painter.Polygon(sector, SlotColors[slot % SlotColors.Length] * tint);
        }

        // Painted after the sectors, to cover their outer ends. The studs then go on top, at the
        // borders between sectors, half a pitch past each slot's middle.
        painter.Frame(rect, radius, 10, Theme.Amber * tint);
        for (int slot = 0; slot < slots; slot++)
            painter.Disc(rect.Center + Direction(pitch * (slot + 0.5f)) * (radius - 5), 3, Theme.Night * tint);
    });

    private static InitItemSpin Slot()
    {
        // The icon reaches 36 up from the bottom and the text takes the top 30, so they fit an
        // anchor's height of 72 with 6 to spare.
        var slot = SceneObject.InactiveUi("Item").Add<CanvasGroup>().Fill();
        return slot.SceneObject.Add(new InitItemSpin
        {
            txtTotal = slot.AddText("", TextStyle.Heading).At(Anchor.Top, 0, 0, 80, 30),
            imgIcon = slot.AddImage("Icon", Icon.Coins.Sprite()).At(Anchor.Bottom, 0, 4, 32, 32),
        });
    }

    private static PopupRewardSpin AddReward(Component wheelPanel)
    {
        var root = wheelPanel.AddGroup("Reward");
        // The popup's own object stays active; its canvas is what starts switched off.
        root.SceneObject.Add(new Canvas { Enabled = false });
        var panel = root.AddFeatureDialog("You won", 360, 320, close: null);
        var popup = root.SceneObject.Add(new PopupRewardSpin
        {
            canvasGroup = root,
            imgItem = panel.AddImage("Prize", Icon.Coins.Sprite()).At(Anchor.Top, 0, -76, 72, 72),
            textTotal = panel.AddLine("", TextStyle.Display, 156, 60),
        });
        panel.AddButton("Collect", ButtonStyle.Primary, key: Key.Enter).At(Anchor.Bottom, 0, Pieces.Padding, 240, Kit.ButtonHeight)
            .Clicked += popup.ClosePopup;
        return popup;
    }
}
