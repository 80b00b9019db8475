/*
 * Builds the card once, and from then on updates only its countdown. AdsContent.Draw calls Build
 * for a card that fills the screen. Build subscribes ShowCountdown to the card's Changed event,
 * and clicks go the other way: the artwork calls Click on the card, and the close button calls
 * Dismiss.
 */
namespace Cordon.Content;

/// <summary>Draws an interstitial, an app-open ad or a rewarded ad, with its countdown and its close button.</summary>
internal static class FullScreenAdCard
{
    private const float Width = 680;
    private const float Padding = 24;

    public static void Build(Canvas canvas, AdCard card)
    {
        var surface = canvas.AddScrim(Theme.Night).AddImage("Card", AdLook.Surface).At(Anchor.Center, 0, 0, Width, 480);
        surface.AddText(AdLook.Mark, TextStyle.Title, Anchor.Left).At(Anchor.TopLeft, Padding, -Padding, 300, 40);
        surface.AddText(AdLook.NameOf(card.Format), TextStyle.Caption, Anchor.Right).At(Anchor.TopRight, -Padding, -Padding, 300, 40);
        surface.AddArtwork(card, iconSize: 104).Fill(Padding, 80, Padding, 120);

        var bar = surface.AddBar(Theme.Blue, card.SecondsLeft).At(Anchor.Bottom, 0, 98, Width - 2 * Padding, 6);
        var status = surface.AddText("", TextStyle.Body, Anchor.Left).At(Anchor.BottomLeft, Padding, Padding, 420, Kit.ButtonHeight);
        var close = surface.AddButton("Close ad", ButtonStyle.Filled(Theme.Blue), Icon.Xmark, Key.Escape);
        close.At(Anchor.BottomRight, -Padding, Padding, 200, Kit.ButtonHeight).Clicked += card.Dismiss;

        card.Changed += ShowCountdown;
        // The status label starts empty, so its first text cannot wait for a change of the card.
        ShowCountdown();

        void ShowCountdown()
        {
            // The bar fills as the time runs out: with a maximum of 5 and 3 seconds left, it
            // stands at 2. A rewarded ad reaches the last text at 0 seconds, while other formats
            // take the first one at any count.
            bar.Value = bar.MaxValue - card.SecondsLeft;
            (status.Text, status.Color) = card switch
            {
                { Format: not AdFormat.Rewarded } => ($"Closes in {card.SecondsLeft} s", Theme.Text),
                { SecondsLeft: > 0 } => ($"Reward in {card.SecondsLeft} s. Closing now earns nothing.", Theme.Text),
                _ => ("Reward earned. Close the ad to collect it.", Theme.Green),
            };
        }
    }
}
