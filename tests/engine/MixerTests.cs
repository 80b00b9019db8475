namespace Cordon.Tests;

public sealed class MixerTests
{
    private const float Level = 0.5f;

    public enum Change
    {
        Start,
        Stop,
        SwitchOff,
        Restart,
        Pause,
        Resume,
        Silence,
    }

    [Fact]
    public void A_loop_has_no_seam_and_a_one_shot_plays_once_on_top() => Fresh.Engine(static rig =>
    {
        var source = NewSource(Vector3.Zero, fullVolumeDistance: null, 0.25f, 0.5f);
        Pull(Mixer.FadeLength);
        source.PlayOneShot(Clip(0.125f, 0.75f, 0.125f));

        Assert.Equal([0.625f, 1, 0.625f, 0.25f, 0.5f], Pull(5).Select(frame => frame.X));
    });

    [Fact]
    public void Distance_and_direction_can_be_heard() => Fresh.Engine(static rig =>
    {
        new SceneObject().Add<Camera>();
        var source = NewSource(new Vector3(0, 0, 4), fullVolumeDistance: 2, 0.5f);
        Assert.Equal(new Vector2(0.25f), Pull(Mixer.FadeLength + 1)[^1]);

        source.Transform.Position = new Vector3(4, 0, 0);
        rig.Step();
        var heard = Pull(4000)[^1];
        Assert.True(heard.Y > 2 * heard.X, $"Heard {heard}.");
    });

    /// <summary>Each change glides between silence and the level in ten milliseconds, never by more than a step of the fade.</summary>
    [Theory]
    [InlineData(Change.Start)]
    [InlineData(Change.Stop)]
    [InlineData(Change.SwitchOff)]
    [InlineData(Change.Restart)]
    [InlineData(Change.Pause)]
    [InlineData(Change.Resume)]
    [InlineData(Change.Silence)]
    public void Every_start_and_stop_fades_in_ten_milliseconds(Change change) => Fresh.Engine(change, static (rig, change) =>
    {
        Mixer.HasOutput = true;
        Pull(Mixer.FadeLength);
        var source = change == Change.Start ? null : NewSource(Vector3.Zero, fullVolumeDistance: null, Level);
        if (change == Change.Resume)
            Application.Pause();

        float before = Pull(Mixer.FadeLength)[^1].X;
        switch (change)
        {
            case Change.Start: NewSource(Vector3.Zero, fullVolumeDistance: null, Level); break;
            case Change.Stop: source!.Stop(); break;
            case Change.SwitchOff: source!.SceneObject.SetActive(false); break;
            case Change.Restart: source!.Play(); break;
            case Change.Pause: Application.Pause(); break;
            case Change.Resume: Application.Resume(); break;
            case Change.Silence: Mixer.Silence(); break;
        }

        // A restart crosses from the old voice to the new one, and the other changes go between silence and the level.
        float after = change is Change.Start or Change.Restart or Change.Resume ? Level : 0;
        Assert.Equal(change == Change.Restart ? Level : Level - after, before);

        float[] heard = [before, .. Pull(2 * Mixer.FadeLength).Select(frame => frame.X)];
        const float Step = Level / Mixer.FadeLength * 1.001f;
        Assert.All(heard.Zip(heard[1..]), pair => Assert.InRange(Math.Abs(pair.Second - pair.First), 0, Step));
        Assert.All(heard[(Mixer.FadeLength + 1)..], sample => Assert.Equal(after, sample));
    });

    [Fact]
    public void What_plays_unheard_goes_on_in_time_and_fades_in_at_its_place_when_it_is_heard_again() => Fresh.Engine(static rig =>
    {
        float[] loop = [.. Enumerable.Range(0, 1000).Select(static step => step / 2048f)];
        float[] longShot = [.. Enumerable.Range(0, 2000).Select(static step => step / 8192f)];
        var source = NewSource(Vector3.Zero, fullVolumeDistance: null, loop);
        Pull(Mixer.FadeLength);

        Mixer.Pass(300);
        source.PlayOneShot(Clip(0.25f, 0.25f));
        Mixer.Pass(200);
        source.PlayOneShot(Clip(longShot));
        Mixer.Pass(100);

        // The short one-shot ended unheard; the loop and the long one go on from where they would be.
        float[] heard = [.. Pull(2 * Mixer.FadeLength).Select(static frame => frame.X)];
        var wanted = Enumerable.Range(0, heard.Length).Select(frame =>
            (loop[(Mixer.FadeLength + 600 + frame) % loop.Length] + longShot[100 + frame]) * Math.Min(frame + 1, Mixer.FadeLength) / Mixer.FadeLength);
        Assert.All(heard.Zip(wanted), pair => Assert.Equal(pair.Second, pair.First, 1e-5f));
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
