namespace Cordon.Content;

/// <summary>The scene that leaving the game loads. It only shows the home view; the station survives the load.</summary>
internal sealed class HomeScene : Component
{
    public const string Name = "HomeScene";

    public static void Build(SceneObject root) => root.Add<HomeScene>();

    protected override void OnStart() => GameService.ShowView<HomeView>();
}
