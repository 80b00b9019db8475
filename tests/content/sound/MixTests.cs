namespace Cordon.Tests;

public sealed class MixTests
{
    [Fact]
    public void The_settings_switches_govern_all_that_is_heard() => Fresh.Start(static player =>
    {
        Mixer.HasOutput = true;
        foreach (var clip in Clips.All.Values)
            _ = clip.Samples.Value;

        float peak = 0;
        float[] frame = new float[2 * (int)(Player.FrameTime * Mixer.SampleRate)];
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
        Assert.Superset(new HashSet<string> { "Click", "Foot_step_1", "open_door", "Liquid_Gun", "zombie_sound" }, played);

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

            player.Click("Close").Click("Resume").Idle(3);
        }

        float PeakOf(Action play)
        {
            peak = 0;
            play();
            return peak;
        }
    });
}
