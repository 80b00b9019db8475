/*
 * Synthesises the effects as buffers of samples. Footsteps and Gate mix parts made by Step, Clank
 * and Motor into silence, while Shot and Click render their own, and each ends by scaling the
 * peak. One Dice runs through a whole sound, so an added or moved draw changes what follows it.
 * Filters and phases carry state from sample to sample, so each signal has its own filter and
 * relies on Render going in order.
 */
using static Cordon.Content.Wave;

namespace Cordon.Content;

/// <summary>The sounds of things: boots, gates, the gun and the buttons.</summary>
internal static class Foley
{
    private const float StepsPerSecond = 1.9f;
    private const int StepsPerLoop = 8;
    private const float GateRun = 1.1f;

    /// <summary>A loop of steps on wet concrete, no two alike.</summary>
    public static float[] Footsteps()
    {
        var dice = new Dice(3);
        float[] walk = Silence(StepsPerLoop / StepsPerSecond);
        for (int step = 0; step < StepsPerLoop; step++)
        {
            float foot = step % 2 == 0 ? 1 : 0.88f;
            float at = (step + 0.25f) / StepsPerSecond + dice.Range(-0.008f, 0.008f);
            // The last step starts near 3.82 s and lasts 0.57 s with its echo, so it passes the
            // loop's end at 4.21 s and Add wraps its tail to the start. Echoing the finished loop
            // instead would lengthen it and break the rhythm at the seam.
            walk.Add(Step(dice, foot * dice.Range(0.94f, 1.06f)).Echo(0.25f, 0.06f), at, foot * dice.Range(0.85f, 1));
        }

        return walk.Peak(0.7f);
    }

    /// <summary>A latch lets go, a geared motor runs up and down again, and the leaf meets its stop.</summary>
    public static float[] Gate()
    {
        var dice = new Dice(4);
        // The extra 0.7 s holds the last clank, which starts at 1.08 s and rings for 0.64 s; Add
        // would wrap any excess onto the start.
        return Silence(GateRun + 0.7f)
            .Add(Clank(dice, 410, 0.035f), at: 0, level: 0.55f)
            .Add(Motor(dice), at: 0.05f, level: 0.5f)
            .Add(Clank(dice, 165, 0.08f), at: GateRun - 0.02f, level: 0.9f)
            .Echo(0.6f, 0.1f)
            .Peak(0.75f);
    }

    /// <summary>One shot behind a wall: the crack is gone, and the thump and its echo are left.</summary>
    public static float[] Shot()
    {
        var dice = new Dice(5);
        Filter wall = new(), roll = new();
        float phase = 0;
        float[] shot = Render(1.1f, time =>
        {
            // The pitch falls from 158 Hz towards 48 Hz, so the phase is summed sample by sample;
            // frequency times time would give the wrong pitch while it changes.
            phase += (48 + 110 * MathF.Exp(-time / 0.03f)) * SampleTime;
            float blast = 5 * dice.Noise() * Strike(time, 0.0005f, 0.035f) + Sine(phase) * Strike(time, 0.002f, 0.075f);
            return wall.Low(MathF.Tanh(blast), 420 + 1900 * MathF.Exp(-time / 0.035f))
                + 1.6f * roll.Low(dice.Noise(), 330) * Strike(time, 0.04f, 0.17f);
        });
        return Silence(1.4f).Add(shot, at: 0).Add(shot, at: 0.27f, level: 0.16f).Echo(1.1f, 0.13f).Peak(0.9f);
    }

    /// <summary>A rubber key going down and coming up.</summary>
    public static float[] Click()
    {
        var dice = new Dice(6);
        Filter cap = new(), body = new(), soften = new();
        return Render(0.11f, time =>
        {
            float touch = dice.Noise() * (Strike(time, 0.0004f, 0.003f) + 0.35f * Strike(time - 0.04f, 0.0004f, 0.002f));
            return soften.Low(cap.Band(touch, 1900, 4) + 3 * body.Band(touch, 520, 8), 5000);
        }).Peak(0.6f);
    }

    private static float[] Step(Dice dice, float pitch)
    {
        Filter heel = new(), sole = new(), water = new(), soften = new();
        float roll = dice.Range(0.07f, 0.095f);
        return Render(0.32f, time =>
        {
            float weight = Strike(time, 0.002f, 0.018f) + 0.45f * Strike(time - roll, 0.006f, 0.02f);
            // The fifth power keeps the sign but shrinks middling noise, 0.5 to 0.03, which leaves
            // sparse crackles.
            float grit = MathF.Pow(dice.Noise(), 5) * (Strike(time, 0.004f, 0.03f) + Strike(time - roll, 0.015f, 0.035f));
            return 7 * heel.Band(dice.Noise() * weight, 125 * pitch, 2.2f)
                + 1.3f * sole.Band(dice.Noise() * weight, 720 * pitch, 1.5f)
                + 0.3f * soften.Low(water.Band(grit, 3200 * pitch, 1), 7000);
        });
    }

    private static float[] Motor(Dice dice)
    {
        Filter housing = new(), gears = new(), rollers = new();
        float turns = 0;
        return Render(GateRun, time =>
        {
            float speed = Swell(time, GateRun, 0.25f, 0.22f);
            turns += (38 + 58 * speed) * (1 + 0.012f * Sine(6 * time)) * SampleTime;
            // The fraction of a turn becomes a sawtooth from -1 to 1: 0.25 gives -0.5.
            float buzz = 2 * (turns % 1) - 1;
            float chain = 0.55f + 0.45f * Sine(turns / 7);
            return Swell(time, GateRun, 0.06f, 0.1f) * (0.6f * housing.Low(buzz, 480, 1.6f)
                + 1.2f * gears.Band(buzz, 500 + 750 * speed, 7)
                + 0.7f * rollers.Band(dice.Noise(), 950, 1.2f) * chain * speed);
        });
    }

    /// <summary>Struck steel, whose overtones are no multiples of its note.</summary>
    private static float[] Clank(Dice dice, float hertz, float fall)
    {
        float[] overtones = [1, 1.59f, 2.76f, 4.07f, 5.4f, 8.93f];
        var knock = new Filter();
        // After eight fall times the ring is down to e^-8, about 0.0003, so it can be cut there.
        // Higher overtones are weaker and die sooner: the one at 4.07 has a quarter of the level
        // and half the fall.
        return Render(fall * 8, time =>
            1.5f * knock.Low(dice.Noise(), 1800) * Strike(time, 0.0005f, 0.012f)
            + overtones.Sum(ratio => 0.4f * Sine(hertz * ratio * time) * Strike(time, 0.001f, fall / MathF.Sqrt(ratio)) / ratio));
    }
}
