/*
 * Fills a tool's canvas with images, icons and labels, and returns the item, holding whichever of
 * those parts it has to reach later. ToolTemplates passes Thermometer, Syringe and Scanner on as
 * factories and calls them for the table copy as well as the held one, so a call must build new
 * parts rather than share them. Standby stands apart: it paints a bitmap from the icon alone, with
 * no canvas.
 */
namespace Cordon.Content;

/// <summary>What the tools' displays show. Each is a canvas that draws into the texture on its tool.</summary>
internal static class ToolDisplays
{
    private static readonly Color Backlight = Color.Hex(0x0A141C);

    /// <summary>
    /// Laid out for a canvas of 208 by 176: the rows are 66 high and centred 43 from the middle, so
    /// they stop 10 short of it, where the rule runs.
    /// </summary>
    public static TemperatureDetectorItem Thermometer(Canvas display)
    {
        display.AddImage("Backlight", null, Backlight).Fill();
        display.AddImage("Rule", null, Theme.Line).At(Anchor.Center, 0, 0, 184, 2);
        var (temperatureImage, temperature) = Reading(display, Icon.TemperatureHalf, 43, "0.0°c");
        var (pulseImage, pulse) = Reading(display, Icon.HeartPulse, -43, "0");
        return new TemperatureDetectorItem
        {
            itemName = ItemName.TemperatureDetector,
            temperatureData = Assets.Load<TemperatureData>(),
            bodyTemperatureText = temperature,
            temperatureImage = temperatureImage,
            bodyPulseText = pulse,
            pulseImage = pulseImage,
        };
    }

    public static SyringeItem Syringe(Canvas display)
    {
        display.AddImage("Backlight", null, Backlight).Fill();
        var result = display.AddImage("Result", new BoxSprite(Color.White, 8)).Fill(4, 4, 4, 4);
        result.AddIcon(Icon.Droplet, Backlight).At(Anchor.Top, 0, -7, 38, 38);
        var word = Write(result, "", 20, Backlight).At(Anchor.Bottom, 0, 4, 100, 26);
        // The item and BloodVerdict get the same image, but the label is handed to BloodVerdict
        // alone.
        result.SceneObject.Add(new BloodVerdict(result, word));
        return new SyringeItem { itemName = ItemName.Syringe, image = result };
    }

    /// <summary>What the scanner shows while it has nobody to see through.</summary>
    public static XrayItem Scanner(Canvas display)
    {
        display.AddImage("Backlight", null, Backlight).Fill();
        display.AddImage("Frame", new BoxSprite(Color.Clear, 10) { Border = Theme.Blue.WithAlpha(0.3f), BorderWidth = 2 }).Fill(
            14, 14, 14, 14);
        display.AddIcon(Icon.XRay, Theme.Blue.WithAlpha(0.7f)).At(Anchor.Center, 0, 70, 110, 110);
        Write(display, "NO SUBJECT", 34, Theme.Blue).At(Anchor.Center, 0, -25, 280, 40);
        Write(display, "Stand close and aim\nat a person", 23, Theme.Muted).At(Anchor.Center, 0, -85, 280, 64);
        return new XrayItem { itemName = ItemName.Xray };
    }

    /// <summary>The still picture on a tool that lies on the table.</summary>
    public static Bitmap Standby(Icon icon, int width, int height)
    {
        var shape = StencilShape.Of(icon, 0.2f);
        // Dividing by the shorter side keeps the icon unstretched: 80 by 100 pixels give 0.3 by
        // 0.375, which is 0.00375 a pixel both ways.
        var extent = new Vector2(width, height) / Math.Min(width, height) * 0.3f;
        return Bitmap.Paint(
            width, height, uv => Color.Lerp(Color.Hex(0x123452), Theme.Blue, shape.CoverAt((uv - Anchor.Center) * extent)));
    }

    /// <summary>
    /// On a canvas 208 wide the lamp ends at 54 and the value's box begins at 55, so widening
    /// either makes them overlap.
    /// </summary>
    private static (Image Lamp, Label Value) Reading(Canvas display, Icon icon, float y, string text)
    {
        var lamp = display.AddImage("Lamp", new BoxSprite(Color.White, 9)).At(Anchor.Left, 8, y, 46, 66);
        lamp.AddIcon(icon, Backlight).Fill(7, 7, 7, 7);
        var value = Write(display, text, 41, Theme.Text).At(Anchor.Right, -7, y, 146, 66);
        value.Alignment = Anchor.Right;
        return (lamp, value);
    }

    private static Label Write(Component parent, string text, float size, Color color) =>
        parent.AddChild("Text", new Label(Fonts.Bold, size) { Text = text, Color = color, Wraps = false });
}
