using static Cordon.Content.Wave;

namespace Cordon.Content;

/// <summary>A voice in one mood. Pulses of the vocal folds and breath are passed through the mouth's resonances.</summary>
/// <param name="Pitch">The usual pitch in hertz.</param>
/// <param name="FormantScale">Above 1 for a shorter throat than a man's.</param>
internal sealed record Throat(float Pitch, float FormantScale)
{
    private const float TrembleRate = 7.5f;

    /// <summary>How much air is heard in the tone.</summary>
    public float Breath { get; init; } = 0.1f;

    /// <summary>How much each pulse differs from the last in length and strength.</summary>
    public float Roughness { get; init; } = 0.015f;

    /// <summary>The depth of the pitch's shaking, in semitones.</summary>
    public float Tremble { get; init; } = 0.1f;

    /// <summary>The frequency above which the tone fades: low for a soft voice, high for a strained one.</summary>
    public float Brightness { get; init; } = 1800;

    /// <summary>The share of a syllable over which it dies away.</summary>
    public float Release { get; init; } = 0.35f;

    public float[] Say(Syllable[] phrase, int seed)
    {
        var dice = new Dice(seed);
        float[] line = Silence(phrase.Sum(syllable => syllable.Seconds + syllable.Pause));
        float at = 0;
        foreach (var syllable in phrase)
        {
            line.Add(Say(syllable, dice).Peak(syllable.Aspiration < 1 ? 1 : 0.3f), at);
            at += syllable.Seconds + syllable.Pause;
        }

        return line.Echo(0.3f, 0.04f).Peak(0.7f);
    }

    /// <summary>The change of the air flow over one pulse: the folds part slowly, snap shut and rest.</summary>
    private static float Pulse(float phase)
    {
        const float OpenShare = 0.65f;

        float open = phase / OpenShare;
        return open < 1 ? open * (2 - 3 * open) : 0;
    }

    private float[] Say(Syllable syllable, Dice dice)
    {
        Filter tilt = new(), hiss = new(), first = new(), second = new(), third = new(), fourth = new(), lips = new();
        float phase = 0, haste = 1, strength = 1;
        return Render(syllable.Seconds, time =>
        {
            float share = time / syllable.Seconds;
            float semitones = syllable.SemitonesAt(share) + Tremble * Sine(TrembleRate * time);
            phase += Pitch * MathF.Pow(2, semitones / 12) * haste * SampleTime;
            if (phase >= 1)
                (phase, haste, strength) = (phase - 1, 1 + Roughness * dice.Noise(), 1 + 4 * Roughness * dice.Noise());

            float voicing = Smooth((share - syllable.Aspiration) * 8);
            float air = hiss.High(dice.Noise(), 1100, 0.5f) * float.Lerp(0.4f, Breath * (1.3f - phase), voicing);
            float source = tilt.Low(Pulse(phase) * strength * voicing, Brightness, 0.5f) + air;

            var mouth = syllable.From.Towards(syllable.To, Smooth(share * 1.6f - 0.2f));
            var formants = mouth.Formants * FormantScale;
            float sound = first.Low(source, formants.X, formants.X / 110);
            sound = second.Low(sound, formants.Y, formants.Y / 130);
            sound = third.Low(sound, formants.Z, formants.Z / 190);
            sound = fourth.Low(sound, 3450 * FormantScale, 11);
            sound = 0.3f * sound + lips.Band(sound, 3200, 0.8f);
            return sound * mouth.Openness * Swell(share, 1, 0.035f / syllable.Seconds, Release);
        });
    }
}
