/*
 * Plays effects and music through GameService on a bare engine and compares the clips that the
 * mixer reports as started.
 */
namespace Cordon.Tests;

public class AudioManagerTests
{
    [Fact]
    public void Effects_keep_their_distance_and_a_playing_track_is_not_replaced() => Fresh.Engine(static rig =>
    {
        const SoundID Bell = (SoundID)1, Horn = (SoundID)2;
        var owner = new SceneObject();
        owner.Add(new AudioManager
        {
            m_MusicSource = owner.Add<AudioSource>(),
            m_EffectSource = owner.Add<AudioSource>(),
            m_Sounds = [new(SoundID.None, Clip("none")), new(Bell, Clip("bell")), new(Horn, Clip("horn"))],
        });
        List<string> played = [];
        Mixer.Started += (_, clip) => played.Add(clip.Name);

        // None is silent and does not hold back the Bell that follows at once. Horn, 0.06 s later,
        // is dropped, so the distance applies across different sounds. The next Bell comes 0.12 s
        // after the first and plays, so a dropped sound does not restart the wait.
        foreach (var (pause, sound) in new[] { (1, SoundID.None), (0, Bell), (0.06, Horn), (0.06, Bell) })
        {
            rig.Wait(pause);
            GameService.PlaySound(sound);
        }

        GameService.PlayMusic(Horn, isLoop: true);
        GameService.PlayMusic(Bell, isLoop: true);
        Assert.Equal(["bell", "bell", "horn"], played);

        static AudioClip Clip(string name) => new(name, static () => new float[1]);
    });
}
