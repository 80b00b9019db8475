namespace Cordon.Game;

/// <summary>Posts a trial event, for example from a button.</summary>
public sealed class PosterTest : Component
{
    public required TempData data;

    public void PostEvent() => QuellorEventManager.TempEvent.Post(this, data);
}
