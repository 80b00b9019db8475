namespace Cordon.Game;

/// <summary>What the player can do with the camera.</summary>
public interface ICameraHandler
{
    void RotateCameraView(bool onPointDown, int touchID);

    void OnSitDown(bool onPointDown);

    void OnZoomIn(bool onPointDown);

    void OnFocusTarget(Transform? target);
}

/// <summary>The player's rig, as the day controller sees it.</summary>
public interface IPlayerHandler : ICameraHandler
{
    PlayerMovement? PlayerMovement { get; }

    ItemBase? CurrentItem { get; }

    IRaycastHandler? RaycastHandler { get; }

    void OnUseItem(IHumanHandler? human);

    void OnEquippedItem(ItemBase? newItem, bool isEquippedItem);

    void OnStopItem();

    void OnActiveXray(bool state);
}
