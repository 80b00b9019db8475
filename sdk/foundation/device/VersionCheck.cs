namespace Cordon.Sdk;

/// <summary>Switches the log on or off, and while it is on shows the version in the screen's top left corner.</summary>
public sealed class VersionCheck : Component
{
    private const int LinesPerScreen = 50;
    private const float HeightShare = 0.02f;

    public bool qirelLog = true;
    public bool destroyIfProd;
    public required Font font;

    private Label? line;
    private (int Session, Vector2 ScreenSize) shown;

    protected override void OnWake()
    {
        Log.Enabled = qirelLog;
        if (destroyIfProd)
            SceneObject.Destroy();
    }

    protected override void OnUpdate()
    {
        if (destroyIfProd || !qirelLog || shown == (SDKLogsPrefs.SessionID, Screen.Size))
            return;

        shown = (SDKLogsPrefs.SessionID, Screen.Size);
        line?.Transform.Parent!.SceneObject.Destroy();
        var canvas = SceneObject.UiChild("Version");
        canvas.Add(new CanvasScaler { ReferenceSize = Screen.Size });
        canvas.Add(new Canvas { SortingOrder = int.MaxValue });
        var plate = canvas.UiChild("Plate").Add(new Image());
        line = canvas.UiChild("Line").Add(new Label(font, Screen.Height / LinesPerScreen)
        {
            Text = $"Version: {Application.Version} ({AndroidVersionCode.GetVersionCode()}) - Session {shown.Session}",
            Color = Color.Black,
            Alignment = Anchor.TopLeft,
        });
        line.Ui.Pin(Anchor.TopLeft, 0, 0, Screen.Width, Screen.Height * HeightShare);

        // The text is black, and so is most of what lies behind it.
        plate.Ui.Pin(Anchor.TopLeft, 0, 0, line.TextRect.Width + line.Size, line.Ui.Size.Y);
    }
}
