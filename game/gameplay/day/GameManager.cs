namespace Cordon.Game;

/// <summary>
/// Runs the checkpoint's day: it calls people, carries out decisions, switches rooms and starts the next day. It stays
/// disabled until the player first presses Start.
/// </summary>
public sealed partial class GameManager : SingletonCustom<GameManager>
{
    private const AccessKey Key = AccessKey.Controller;
    private const float RainPeriod = 60;

    public required GameDataConfig gameDataConfig;

    /// <summary>The person models, by a schedule slot's <see cref="SpawnData.character"/>.</summary>
    public required Template<Human>[] humansSpawn;

    public required Transform checkingRoom;
    public required Transform quarantineRoom;
    public required Transform spawnPos;
    public required Transform quarantineFocusPos;
    public required SoundManager soundManager;

    private IPlayerHandler? _playerHandler;
    private IZoneHandler? _zoneHandler;
    private ITutManager? _tutManager;

    public ITutManager TutorialManager => _tutManager ??= ServiceRegistry.Resolve<TutorialManager>(Key, found => _tutManager = found)!;

    public IZoneHandler ZoneHandler => _zoneHandler ??= ServiceRegistry.Resolve<ZoneController>(Key, found => _zoneHandler = found)!;

    /// <summary>False behind the home view, where the station lives on but must open no window.</summary>
    public bool IsInPlay => GameplayView is { IsShowing: true };

    /// <summary>The player has paused, or has left the pause menu for the home view, which is still on its way.</summary>
    public bool IsPaused => UIManager.Instance.GetPopup<PausePopup>() is { IsShowing: true } || Scenes.IsLoading;

    private IPlayerHandler PlayerHandler =>
        _playerHandler ??= ServiceRegistry.Resolve<PlayerController>(Key, found => _playerHandler = found)!;

    private Gameplayview? GameplayView => field ??= UIManager.Instance.GetWindow<Gameplayview>();

    /// <summary>The home view's Start: begins the game, or takes it up again after the player left it.</summary>
    public void OnEnterGame()
    {
        if (Enabled)
            OnShowDailyReport();
        else
            Enabled = true;
    }

    public void ShowMessage(MessageKey key, string? moneyText = null)
    {
        if (IsInPlay)
            GameplayView!.ShowMessage(key, moneyText);
    }

    public void OnPlaySound(SoundType type, SoundName name) => soundManager.OnPlaySound(type, name);

    public void ShowInterAds(InterstitialPositionType position) => ShowInterAds(position.ToString());

    public void ShowInterAds(string position) => AdsController.Instance.ShowInters2(null, position);

    public void ShowRewardAds(string position, Action<bool> onFail, Action<bool> onSuccess) =>
        AdsController.Instance.ShowReward2(onFail, onSuccess, position);

    protected override void OnStart()
    {
        OnPlaySound(SoundType.WindSound, SoundName.Wind_bgm);
        PlayRain();
        this.InvokeRepeating(PlayRain, RainPeriod);
        GameService.ShowView<Gameplayview>();
        LoadCounters();
        ResumeStoredHuman();
        OnShowDailyReport();
    }

    private void PlayRain() => OnPlaySound(SoundType.RainSound, SoundName.Rain);
}
