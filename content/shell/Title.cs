/*
 * Builds the title as a group of caption, name and striped bar. AddTitle places the parts from the
 * group's top but does not size the group; callers do that with Width and Height.
 */
namespace Cordon.Content;

/// <summary>The game's name with its hazard stripe, as the loading screen and the home view show it.</summary>
internal static class Title
{
    public const float Width = 432;
    public const float Height = 180;

    private static readonly Sprite HazardStripe = new DrawnSprite(static (painter, rect, tint) =>
    {
        const int Stripes = 15;

        // The last stripe takes half a pitch and leans right by the bar's height, so it ends
        // exactly at the edge. At 432 by 12 the pitch is 420 / 14.5, about 28.97; the last foot
        // ends at 420, and the lean of 12 makes 432.
        float pitch = (rect.Width - rect.Height) / (Stripes - 0.5f);
        for (int stripe = 0; stripe < Stripes; stripe++)
        {
            var foot = rect.Min + new Vector2(stripe * pitch, 0);
            // The single value fills both coordinates of up, so a stripe leans as far as it rises,
            // at 45 degrees.
            var (across, up) = (new Vector2(pitch / 2, 0), new Vector2(rect.Height));
            painter.Polygon([foot, foot + across, foot + across + up, foot + up], Theme.Amber * tint);
        }
    });

    public static CanvasGroup AddTitle(this Component parent, Vector2 alignment)
    {
        var title = parent.AddGroup("Title");
        title.AddCaption(Icon.Biohazard, "OUTBREAK CHECKPOINT", TextStyle.Overline, alignment).At(Anchor.Top, 0, 0, Width, 24);
        title.AddWord("CORDON", new TextStyle(Fonts.Bold, 94, Theme.Text, Tracking: 0.03f)).At(Anchor.Top, 0, -36, Width, 90);
        title.AddImage("Stripe", HazardStripe).At(Anchor.Top, 0, -138, Width, 12);
        return title;
    }
}
