/*
 * Listens to the mixer's output while a scripted player goes through the game. Both tests hook the
 * player's Stepped event and mix one frame of sound for each step, so sound and game advance
 * together. The first calls Heard once for the weather and once for each cue, and compares
 * loudness band by band. The second keeps a running peak and checks it under different settings of
 * the two switches.
 */
namespace Cordon.Tests;

public sealed class MixTests
{
    private static readonly float[] Octaves = [63, 125, 250, 500, 1000, 2000, 4000, 8000];

    /// <summary>
    /// In each octave band that carries a cue, within 10 dB of its strongest, the cue's loudest tenth of a second stands
    /// 6 dB above the weather's over a whole round of the wind.
    /// </summary>
    [Fact]
    public void The_steps_of_the_person_at_the_checkpoint_and_the_shot_stand_clear_of_the_weather()
    {
        double[] weather = Heard("Wind_bgm", "Rain");
        Assert.All(new[] { Heard("Foot_step_1"), Heard("Liquid_Gun") }, cue =>
        {
            var carrying = Enumerable.Range(0, Octaves.Length).Where(band => cue[band] > cue.Max() - 10);
            Assert.All(carrying, band => Assert.True(cue[band] > weather[band] + 6, $"At {Octaves[band]} Hz: {cue[band]:F1} dB over {weather[band]:F1}."));
        });
    }

    [Fact]
    public void The_settings_switches_govern_all_that_is_heard() => Fresh.Start(static player =>
    {
        Mixer.HasOutput = true;
        foreach (var clip in Clips.All.Values)
            _ = clip.Samples.Value;

        float peak = 0;
        float[] frame = new float[2 * (int)(Player.FrameTime * Mixer.SampleRate)];
        // Updates the peak that PeakOf resets and reads, so a measurement covers just the steps
        // taken inside its action.
        player.Stepped += () =>
        {
            Mixer.Mix(frame);
            peak = Math.Max(peak, Math.Max(frame.Max(), -frame.Min()));
        };
        HashSet<string> played = [];
        Mixer.Started += (_, clip) => played.Add(clip.Name);
        player.EnterGame().FinishTutorial().SendTo(ZoneName.CheckingToSafeRoom);
        Assert.InRange(peak, 0.1, 0.95);

        Flip("Music", "Sound effects");
        played.Clear();
        Assert.Equal(0, PeakOf(() => player.CallNext().SendTo(ZoneName.CheckingToLiquidation).Idle(5)));
        // Shows that these clips did start, so the zero peak above comes from the switches and not
        // from a quiet stretch of play.
        Assert.Superset(new HashSet<string> { "Click", "Foot_step_1", "open_door", "Liquid_Gun", "zombie_sound" }, played);

        // The switches toggle: from both off, this turns the effects back on alone, and the next
        // Flip of both leaves the music on alone.
        Flip("Sound effects");
        Assert.Equal(0, PeakOf(() => player.Idle(2)));
        Assert.InRange(PeakOf(() => player.Tap(Key.Tab).Idle(0.3).Tap(Key.Tab)), 0.1, 0.95);

        Flip("Music", "Sound effects");
        Assert.InRange(PeakOf(() => player.Idle(2)), 0.03, 0.5);

        void Flip(params string[] switches)
        {
            player.Tap(Key.Escape).Click("Settings");
            foreach (string name in switches)
                player.Click(name);

            // The three seconds let earlier sounds run out before the next measurement.
            player.Click("Close").Click("Resume").Idle(3);
        }

        float PeakOf(Action play)
        {
            peak = 0;
            play();
            return peak;
        }
    });

    /// <summary>The loudest tenth of a second in each octave band, in dB, of the clips in a call that ends in a liquidation.</summary>
    /// <remarks>The steps are those of the person who is called, until they stand at the checkpoint.</remarks>
    private static double[] Heard(params string[] clips)
    {
        double[] loudest = [.. Octaves.Select(_ => double.NegativeInfinity)];
        Fresh.Start((clips, loudest), static (player, heard) =>
        {
            Mixer.HasOutput = true;
            foreach (var clip in Clips.All.Values)
                _ = clip.Samples.Value;

            // Other clips are muted, not stopped, so the game runs the same course in each call.
            // The assignment works both ways: a source that next plays a wanted clip is heard
            // again.
            Mixer.Started += (source, clip) => source.Mute = !heard.clips.Contains(clip.Name);
            bool isListening = false;
            Filter[] filters = [.. Octaves.Select(_ => new Filter())];
            double[] energy = new double[Octaves.Length];
            float[] frame = new float[2 * (int)Math.Round(Player.FrameTime * Mixer.SampleRate)];
            int frames = 0;
            player.Stepped += () =>
            {
                // Mixes even while not listening, so that the sounds keep pace with the game.
                Mixer.Mix(frame);
                if (!isListening)
                    return;

                for (int index = 0; index < frame.Length; index += 2)
                {
                    float mono = (frame[index] + frame[index + 1]) / 2;
                    // Each filter carries its state from sample to sample, hence one for each
                    // band.
                    for (int band = 0; band < Octaves.Length; band++)
                        energy[band] += Math.Pow(filters[band].Band(mono, Octaves[band], MathF.Sqrt(2)), 2);
                }

                if (++frames % 5 > 0)
                    return;

                // Turns the mean square over five frames into decibels: 0.01 gives -20 dB. The
                // tiny addend keeps the logarithm finite, with silence at -200 dB.
                for (int band = 0; band < Octaves.Length; band++)
                    heard.loudest[band] = Math.Max(heard.loudest[band], 10 * Math.Log10(energy[band] / (frame.Length / 2 * 5) + 1e-20));

                Array.Clear(energy);
            };

            player.EnterGame().FinishTutorial().SendTo(ZoneName.CheckingToSafeRoom);
            isListening = true;

            // The wind takes 17 s to come round.
            player.Idle(17).CallNext();
            // For the footsteps, listening ends once the person has been called, so later steps do
            // not count; for other clips it goes on through the liquidation.
            isListening = !heard.clips.Contains("Foot_step_1");
            player.SendTo(ZoneName.CheckingToLiquidation).Idle(3);
        });
        return loudest;
    }
}
