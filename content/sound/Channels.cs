namespace Cordon.Content;

/// <summary>The sound channels of the station and of whoever walks about in it. Their volumes are the game's mix.</summary>
internal static class Channels
{
    private static SoundManager? buttons;

    /// <summary>Starts making the clips, and gives every button of the kit its click.</summary>
    public static void Register()
    {
        var collection = new SoundCollection { soundClip = Clips.All };
        Assets.Register(nameof(SoundCollection), () => collection);
        Kit.ButtonMade += static button => button.Clicked += PlayClick;
    }

    /// <summary>The sounds that have no place: the weather, and the gates and the shot.</summary>
    public static SoundManager AddToStation(SceneObject station) => AddTo(station, new()
    {
        [SoundType.WindSound] = Weather(volume: 0.106f),
        [SoundType.RainSound] = Weather(volume: 0.071f),
        [SoundType.VfxSound] = Effect(volume: 0.4f),
    });

    /// <summary>The footsteps and the voice of a person or of the escort.</summary>
    public static SoundManager AddToWalker(SceneObject walker) => AddTo(walker, new()
    {
        [SoundType.FootStepSound] = Effect(volume: 1, fullVolumeDistance: 3.2f, loop: true),
        [SoundType.VoiceSound] = Effect(volume: 0.75f, fullVolumeDistance: 4.5f),
    });

    private static void PlayClick()
    {
        if (!buttons.IsAlive())
        {
            buttons = AddTo(new SceneObject("Button sounds"), new() { [SoundType.UISound] = Effect(volume: 0.64f) });
            buttons.SceneObject.SurviveSceneLoads();
        }

        buttons.OnPlaySound(SoundType.UISound, SoundName.Click);
    }

    private static AudioSource Weather(float volume) =>
        new() { Volume = volume, Loop = true, IsAudible = static () => GameService.EnableMusic };

    private static AudioSource Effect(float volume, float? fullVolumeDistance = null, bool loop = false) => new()
    {
        Volume = volume,
        FullVolumeDistance = fullVolumeDistance,
        Loop = loop,
        IsAudible = static () => GameService.EnableSfx,
    };

    private static SoundManager AddTo(SceneObject owner, Dictionary<SoundType, AudioSource> sources)
    {
        var manager = new SoundManager { soundCollection = Assets.Load<SoundCollection>() };
        foreach (var (type, source) in sources)
            manager.soundHandler[type] = owner.Add(new SoundHandler { audioSource = owner.Add(source) });

        return owner.Add(manager);
    }
}
