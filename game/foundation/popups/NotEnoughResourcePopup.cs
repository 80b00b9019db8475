namespace Cordon.Game;

/// <summary>Says that the player cannot afford something.</summary>
public sealed class NotEnoughResourcePopup : Window
{
    public required Button btnClose;

    protected override void OnStart() => btnClose.Clicked += static () => GameService.ClosePopup<NotEnoughResourcePopup>();
}
