namespace Cordon.Tests;

public sealed class MixerTests
{
    [Fact]
    public void A_loop_has_no_seam_and_a_one_shot_plays_once_on_top() => Fresh.Engine(static rig =>
    {
        var source = NewSource(Vector3.Zero, fullVolumeDistance: null, 0.25f, 0.5f);
        source.PlayOneShot(Clip(0.125f, 0.75f, 0.125f));

        Assert.Equal([0.375f, 1, 0.375f, 0.5f, 0.25f], Pull(5).Select(frame => frame.X));
    });

    [Fact]
    public void Distance_and_direction_can_be_heard() => Fresh.Engine(static rig =>
    {
        new SceneObject().Add<Camera>();
        var source = NewSource(new Vector3(0, 0, 4), fullVolumeDistance: 2, 0.5f);
        Assert.Equal(new Vector2(0.25f), Pull(1)[0]);

        source.Transform.Position = new Vector3(4, 0, 0);
        rig.Step();
        var heard = Pull(4000)[^1];
        Assert.True(heard.Y > 2 * heard.X, $"Heard {heard}.");
    });

    [Fact]
    public void A_pause_is_silent_and_a_channel_that_is_switched_off_fades_without_a_click() => Fresh.Engine(static rig =>
    {
        var source = NewSource(Vector3.Zero, fullVolumeDistance: null, 0.5f);
        Application.Pause();
        Assert.Equal(Vector2.Zero, Pull(1)[0]);

        Application.Resume();
        Assert.Equal(0.5f, Pull(1)[0].X);

        source.SceneObject.SetActive(false);
        var fade = Pull(4000);
        Assert.Equal(0.5, fade[0].X, 0.01);
        Assert.Equal(0, fade[^1].X, 0.0001);
    });

    private static AudioSource NewSource(Vector3 position, float? fullVolumeDistance, params float[] loop)
    {
        Mixer.HasOutput = true;
        var source = new SceneObject().Child("source", position)
            .Add(new AudioSource { Clip = Clip(loop), Loop = true, FullVolumeDistance = fullVolumeDistance });
        source.Play();
        return source;
    }

    private static AudioClip Clip(params float[] samples)
    {
        // A headless run makes the samples only when they are asked for.
        var clip = new AudioClip("test", () => samples);
        _ = clip.Samples.Value;
        return clip;
    }

    private static Vector2[] Pull(int frames)
    {
        var stereo = new Vector2[frames];
        Mixer.Mix(System.Runtime.InteropServices.MemoryMarshal.Cast<Vector2, float>(stereo.AsSpan()));
        return stereo;
    }
}
