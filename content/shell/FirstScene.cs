/*
 * Assembles the first scene: services, ads, windows, the loading bar and the boot component. Build
 * adds them one after another under a root that is kept across scene loads, and the order counts,
 * since it decides which wakes first. GameInitializer comes last and is handed the clock, the user
 * manager, the features and the ad container.
 */
namespace Cordon.Content;

/// <summary>The scene that the game starts in. All of it survives later scene loads.</summary>
internal static class FirstScene
{
    public const string Name = "LoadingScene";

    /// <summary>Components wake in the order of their objects.</summary>
    public static void Build(SceneObject root)
    {
        root.Add<DontDestroyOnLoad>();
        if (Application.IsDebug)
            root.Child("Version").Add(new VersionCheck { font = Fonts.SemiBold });
        else
            root.Child("Quiet").Add<DestroyIfProd>();

        root.Child("Events").Add<QuellorEventManager>();
        root.Child("Counters").Add<UserDataCache>();
        AddAudio(root.Child("Audio"));
        root.Child("SDK").Add(new SDKInitializer { useDeepLink = true });
        AdsContent.AddTo(root);
        // The ad cover must already be under root when this runs, so keep it after the code that
        // adds the cover.
        root.Child("Update").Add(new InAppUpdate { startUpdateOnStart = true, dontDestroyOnLoad = false })
            .onAppUpdateError += root.FindInChildren<QuellorAdCover>()!.TurnOnForceUpdate;
        AddWindows(root);
        LoadingBar.AddTo(root);

        // C# evaluates root.Child("Boot") before the argument, so the Boot object stands ahead of
        // Clock and Profile in the order.
        root.Child("Boot").Add(new GameInitializer
        {
            Clock = root.Child("Clock").Add<Clock>(),
            userManager = root.Child("Profile").Add<UserManager>(),
            featureManager = LiveFeatures.AddTo(root),
            openAdsContainer = AdsContent.OpenAdsContainer,
        });
    }

    /// <summary>
    /// Music and effects get a source each, and both are added before the manager that holds them.
    /// </summary>
    private static void AddAudio(SceneObject audio) =>
        audio.Add(new AudioManager { m_MusicSource = audio.Add<AudioSource>(), m_EffectSource = audio.Add<AudioSource>() });

    private static void AddWindows(SceneObject root)
    {
        var canvas = root.UiChild("Windows").Add<Canvas>();
        canvas.SceneObject.Add(new UIManager
        {
            library = Assets.Load<UILibrary>(),
            scaler = canvas.SceneObject.Add<CanvasScaler>(),
            MenuLayer = canvas.AddGroup("Views").SceneObject.Ui,
            PopupLayer = canvas.AddGroup("Popups").SceneObject.Ui,
            pushNotification = Widgets.AddToasts(canvas),
        });
        canvas.SceneObject.Add(new SavingNotice { message = "Progress cannot be saved: the disk may be full" });
    }
}
