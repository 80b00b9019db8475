namespace Cordon.Content;

/// <summary>Turns a player who arrives from the other room to face ahead, where both rooms have their people.</summary>
internal sealed class ArrivalView(CameraHandler view) : Component
{
    private bool wasAtCell;

    protected override void OnUpdate()
    {
        bool isAtCell = Transform.Position.Z < StationLayout.Cell.Z / 2;
        if (isAtCell != wasAtCell)
            view.OnFocusTarget(null);

        wasAtCell = isAtCell;
    }
}
