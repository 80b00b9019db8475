namespace Cordon.Content;

/// <summary>Keeps the hand and its tool out of the picture while the title screen stands over the station.</summary>
internal sealed class HandsOffHome(Camera[] handCameras) : Component
{
    protected override void OnBeforeDraw()
    {
        bool isHome = UIManager.Instance.GetView<HomeView>() is { IsShowing: true };
        foreach (var camera in handCameras)
            camera.Enabled = !isHome;
    }
}
