/*
 * Measures the game's clips as plain sample arrays, without playing them. Levels scales a clip's
 * samples, Loudness gives the root mean square of a stretch, and Pitches uses both to estimate how
 * high a voice line is spoken.
 */
namespace Cordon.Tests;

public sealed class ClipTests
{
    [Fact]
    public void Every_clip_is_audible_and_unclipped_and_has_no_click_at_its_ends() => Fresh.Engine(static _ =>
    {
        SoundName[] loops = [SoundName.Wind_bgm, SoundName.Rain, SoundName.Foot_step_1];
        Assert.All(Enum.GetValues<SoundName>(), name =>
        {
            float[] samples = Levels(name);
            Assert.InRange(Loudness(samples), 0.03, 0.3);
            Assert.All(samples.Chunk(4096), chunk => Assert.True(chunk.All(sample => Math.Abs(sample) < 0.95f)));

            // A loop may start and end at any level as long as the two meet; other clips have to
            // begin and end close to silence.
            if (loops.Contains(name))
                AssertSeamless(samples);
            else
                Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.005);
        });
    });

    [Fact]
    public void Women_speak_higher_than_men_and_fear_raises_both() => Fresh.Engine(static _ =>
    {
        Assert.True(Pitches(VoiceLines.Female.Voices).Min() > 1.3 * Pitches(VoiceLines.Male.Voices).Max());
        Assert.All([VoiceLines.Male, VoiceLines.Female], lines =>
            Assert.True(Pitches(lines.scareVoices).Min() > 1.3 * Pitches(lines.Voices).Max()));
    });

    /// <summary>The step from the last sample to the first is no larger than the steps around it.</summary>
    private static void AssertSeamless(float[] samples)
    {
        const int Reach = 500;

        float[] seam = [.. samples[^Reach..], .. samples[..Reach]];
        float[] steps = [.. seam.Zip(seam[1..], (before, after) => after - before)];
        // The 1000 samples give 999 steps, and the one at index 499 leads from the clip's last
        // sample to its first. The added 0.001 leaves room where the surroundings are almost
        // silent.
        Assert.InRange(Math.Abs(steps[Reach - 1]), 0, 3 * Loudness(steps) + 0.001);
    }

    private static float[] Levels(SoundName name) => [.. Clips.All[name].Samples.Value.Select(sample => sample * AudioClip.Step)];

    private static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>Each line's pitch in hertz where it is loudest: the shift at which it is most like itself.</summary>
    private static IEnumerable<int> Pitches(SoundName[] lines) => lines.Select(line =>
    {
        const int Lowest = 80;
        const int Highest = 600;

        float[] loudest = Levels(line).Chunk(1200).MaxBy(Loudness)!;
        // The best shift is the period in samples, so a shift of a two-hundredth of the sample
        // rate means 200 Hz. Zip stops at the shorter array, so longer shifts sum fewer products,
        // which favours the period over its multiples.
        return Mixer.SampleRate / Enumerable.Range(Mixer.SampleRate / Highest, Mixer.SampleRate / Lowest)
            .MaxBy(shift => loudest.Zip(loudest[shift..], (sample, shifted) => sample * shifted).Sum());
    });
}
