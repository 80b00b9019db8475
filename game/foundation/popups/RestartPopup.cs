namespace Cordon.Game;

/// <summary>Asks before a restart, which the game does not offer: its button has no effect.</summary>
public sealed class RestartPopup : Window
{
    public required Button btnRestart;
    public required Button btnCancel;

    public void EventRestart()
    {
    }

    public void EventCancel() => GameService.ClosePopup<RestartPopup>();

    protected override void OnStart()
    {
        btnRestart.Clicked += EventRestart;
        btnCancel.Clicked += EventCancel;
    }
}
