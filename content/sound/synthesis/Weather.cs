using static Cordon.Content.Wave;

namespace Cordon.Content;

/// <summary>The two loops of the station's ambience.</summary>
internal static class Weather
{
    private const float WindSeconds = 17;

    // The rain is started afresh every minute, which is a whole number of these.
    private const float RainSeconds = 12;

    /// <summary>A rumble that swells in gusts, the strongest of which whistle in the wire.</summary>
    public static float[] Wind()
    {
        var dice = new Dice(1);
        Filter rumble = new(), rush = new(), air = new(), wire = new(), thinWire = new(), floor = new();
        return RenderLoop(WindSeconds, time =>
        {
            float gust = Gust(time / WindSeconds);
            float whistle = wire.Band(dice.Noise(), 520 + 330 * gust, 28) + 0.5f * thinWire.Band(dice.Noise(), 830 + 480 * gust, 36);
            float sound = 1.6f * rumble.Low(dice.Noise(), 130) * (0.6f + 0.4f * gust)
                + rush.Band(air.Low(dice.Noise(), 1500), 240 + 420 * gust, 1.3f) * (0.25f + 0.75f * gust)
                + 0.8f * whistle * gust * gust;
            return floor.High(sound, 45);
        }).Peak(0.7f);
    }

    /// <summary>A wash of distant rain, drops drumming on the canopy, and a few drips into puddles.</summary>
    public static float[] Rain()
    {
        var dice = new Dice(2);
        Filter hiss = new(), soften = new();
        float[] rain = RenderLoop(RainSeconds, time =>
            0.2f * soften.Low(hiss.Band(dice.Noise(), 2200, 0.4f), 6500) * (1 + 0.15f * Sine(2 * time / RainSeconds)));

        Scatter(perSecond: 260, level: 0.6f, () => Tap(dice, dice.Range(1800f, 6500f), fall: 0.002f));
        Scatter(perSecond: 45, level: 1.5f, () => Tap(dice, dice.Range(260f, 900f), fall: 0.008f));
        Scatter(perSecond: 3, level: 0.14f, () => Drip(dice.Range(900f, 2100f)));
        return rain.Peak(0.7f);

        void Scatter(int perSecond, float level, Func<float[]> drop)
        {
            for (int count = 0; count < perSecond * RainSeconds; count++)
                rain.Add(drop(), dice.Range(0, RainSeconds), level * MathF.Pow(dice.Range(0.3f, 1), 3));
        }
    }

    /// <summary>From 0 to 1, and the same at both ends of a round.</summary>
    private static float Gust(float round) =>
        0.5f + 0.25f * Sine(2 * round) + 0.15f * Sine(3 * round + 0.3f) + 0.07f * Sine(7 * round + 0.6f) + 0.03f * Sine(19 * round);

    private static float[] Tap(Dice dice, float hertz, float fall)
    {
        var surface = new Filter();
        return Render(fall * 8, time => surface.Band(dice.Noise() * Strike(time, 0.0003f, fall), hertz, 2.5f));
    }

    // The bubble under a drip shrinks, so its note rises.
    private static float[] Drip(float hertz) =>
        Render(0.08f, time => Sine(hertz * time * (1 + 7 * time)) * Strike(time, 0.001f, 0.011f));
}
