/*
 * Checks the interface without a window: where rows place their children, what a covered or
 * disabled button does with input, when keys move a joystick, and how text is broken and drawn.
 * The tests with input queue events and then step the engine, since only a step hands the events
 * on. NewCanvas gives each of them an active canvas of its own.
 */
namespace Cordon.Tests;

public sealed class CanvasTests
{
    [Fact]
    public void Anchors_and_rows_follow_the_window() => Fresh.Engine(static _ =>
    {
        var row = NewCanvas().AddRow(10, Anchor.Right).At(Anchor.TopRight, -20, -20, 400, 50);
        var first = row.AddImage("first", null).Sized(100, 50);
        row.AddImage("hidden", null).Hidden();
        row.AddImage("last", null).Sized(40, 50);

        Screen.Resize(2560, 1600);
        Canvases.ShownGraphics();

        // This window has two pixels to a unit. From the right edge come the inset of 20, the last
        // image's 40, the gap of 10 and the first one's 100, which makes 170; from the top, 20 +
        // 50 makes 70. The hidden image takes neither width nor gap.
        Assert.Equal(new Rect(2560 - 2 * 170, 1600 - 2 * 70, 200, 100), first.Ui.ScreenRect);
    });

    [Fact]
    public void A_button_takes_an_instant_click_and_its_key_unless_it_is_covered_or_switched_off() => Fresh.Engine(static rig =>
    {
        var canvas = NewCanvas();
        var group = canvas.AddGroup("group");
        int clicks = 0;
        group.AddButton("Go", ButtonStyle.Primary, key: Key.G).Clicked += () => clicks++;
        var scrim = canvas.AddScrim().Hidden();

        // One click comes from the mouse and one from the key.
        Assert.Equal(2, ClicksFromMouseAndKey());

        scrim.SceneObject.SetActive(true);
        Assert.Equal(0, ClicksFromMouseAndKey());

        scrim.Hidden();
        group.Interactable = false;
        Assert.Equal(0, ClicksFromMouseAndKey());

        // Enabled again first, so that only the pause can account for the missing clicks.
        group.Interactable = true;
        Application.Pause();
        Assert.Equal(0, ClicksFromMouseAndKey());

        int ClicksFromMouseAndKey()
        {
            clicks = 0;
            Input.QueuePress(Screen.Size / 2);
            Input.QueueRelease(Screen.Size / 2);
            Input.QueueKey(Key.G, down: true);
            Input.QueueKey(Key.G, down: false);
            // Four events are queued, and a press and its release are seen in separate frames, so
            // fewer steps could leave some for the next count.
            rig.Step(4);
            return clicks;
        }
    });

    [Fact]
    public void Keys_push_the_joystick_only_while_a_finger_could_reach_it() => Fresh.Engine(static rig =>
    {
        var canvas = NewCanvas();
        var pad = canvas.AddChild("pad", new Image { BlocksInput = true });
        var stick = pad.SceneObject.Add(new Joystick { handle = pad.AddImage("handle", null).Sized(40, 40).Ui });

        // The key is never released, so the zero below can only come from the scrim.
        Input.QueueKey(Key.W, down: true);
        rig.Step();
        Assert.Equal((0, 1), (stick.Horizontal, stick.Vertical));

        canvas.AddScrim();
        rig.Step();
        Assert.Equal(0, stick.Vertical);
    });

    [Fact]
    public void Text_wraps_between_words_and_keeps_its_colour_tags()
    {
        var layout = new TextLayout();
        layout.Set("one <color=#FF0000>two</color> three\nfour", Fonts.Regular, 20, maxWidth: 90);

        // Spaces and tags yield no glyphs: "one two" has 6, "three" 5 and "four" 4.
        Assert.Equal([6, 5, 4], layout.Glyphs.CountBy(glyph => glyph.Line).Select(line => line.Value));
        Assert.Equal(3, layout.Glyphs.Count(glyph => glyph.Color == Color.Red));
        Assert.InRange(layout.Width, 60, 90);
    }

    [Fact]
    public void A_glyph_is_solid_in_its_strokes_and_empty_in_its_counter()
    {
        var font = Fonts.Bold;
        var ring = font.Rasterise(font.GlyphOf('O'), 100);

        // Column 8 at half height lies within the left stroke of the O, and the middle of the
        // picture within its hole.
        Assert.Equal(1, ring[8, ring.Height / 2], 2);
        Assert.Equal(0, ring[ring.Width / 2, ring.Height / 2], 2);
        Assert.True(font.KerningOf(font.GlyphOf('T'), font.GlyphOf('o')) < 0);
        // Glyph 0 is what a font shows for a character that it lacks.
        Assert.All(Enum.GetValues<Icon>(), icon => Assert.NotEqual(0, icon.Sprite().Glyph));
    }

    private static Canvas NewCanvas()
    {
        // The component is added while the object is inactive, so that switching it on meets a
        // complete canvas.
        var canvas = SceneObject.InactiveUi("canvas").Add<Canvas>();
        canvas.SceneObject.SetActive(true);
        return canvas;
    }
}
