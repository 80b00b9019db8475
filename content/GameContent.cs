namespace Cordon.Content;

/// <summary>Hands the content to the engine and starts the game. The window, the tools and the tests all start here.</summary>
public static class GameContent
{
    /// <summary>Reads the stand-ins' settings. It changes nothing, so a host can refuse a bad services file first.</summary>
    /// <exception cref="AssetException">The text is not a valid services file.</exception>
    public static ServicesSettings ReadServices(string? overrides)
    {
        Assets.UseFilesOf(typeof(GameContent).Assembly);
        return ServicesSettings.Read(overrides);
    }

    /// <summary>Starts the engine and the device, with the content at hand but no scene loaded.</summary>
    public static void Install(StartOptions options, ServicesSettings services, bool online)
    {
        Application.Start(options with { Identifier = "com.quellor.cordon", ProgressKey = UserInventories.USER_DATA_KEY });
        Device.Start(services, online);
        if (!Application.IsHeadless)
        {
            StationScenery.Prepare();
            ToolTemplates.Prepare();
        }

        Channels.Register();
        PeopleContent.Register();
        AdsContent.Register();
        Scenes.Register(GameplayScene.Name, GameplayScene.Build);
        Scenes.Register(FirstScene.Name, FirstScene.Build);
        Scenes.Register(HomeScene.Name, HomeScene.Build);
        Assets.Register(nameof(UILibrary), WindowLibrary.Build);
        Assets.Register(nameof(SpriteLibrary), Widgets.ResourceIcons);
    }

    public static void Start(StartOptions options, ServicesSettings services, bool online)
    {
        Install(options, services, online);
        Scenes.LoadNow(FirstScene.Name);
        if (!Application.IsHeadless)
            Rehearsal.Begin();
    }
}
