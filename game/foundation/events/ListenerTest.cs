/*
 * Reports the three fields of a posted TempData under its object's name, for posts made after its
 * start.
 */
namespace Cordon.Game;

/// <summary>Listens to the trial event.</summary>
public sealed class ListenerTest : Component
{
    protected override void OnStart() => QuellorEventManager.TempEvent.AddListener(this, OnTempEvent);

    private void OnTempEvent(TempData data) => Bug.Report(SceneObject.Name, $"{data.tempInt} {data.tempFloat} {data.tempString}");
}
