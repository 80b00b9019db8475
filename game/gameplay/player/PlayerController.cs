/*
 * Routes the view's commands to the camera, the movement and the held tool. The rig's components
 * are resolved from the service registry under one key when first needed, and calls to an absent
 * camera are dropped. Equipping must come before use, because OnUseItem acts on CurrentItem alone.
 */
namespace Cordon.Game;

/// <summary>Holds the tool in the player's hand, and passes the controls on to the parts of the rig.</summary>
public sealed class PlayerController : ServiceBehaviour<PlayerController>, IPlayerHandler
{
    private const AccessKey _accessKey = AccessKey.PLayer;

    /// <summary>The hand copies of the tools.</summary>
    public required List<ItemBase> items;

    public required SceneObject xrayObj;
    public int testItem;
    public Collider? col;

    public ItemBase? CurrentItem { get; private set; }

    /// <summary>
    /// A found service is kept, while a null result is looked up again at the next read.
    /// </summary>
    public PlayerMovement? PlayerMovement => field ??= ServiceRegistry.Resolve<PlayerMovement>(_accessKey);

    public IRaycastHandler? RaycastHandler => field ??= ServiceRegistry.Resolve<RaycastHandler>(_accessKey);

    private CameraHandler? CameraHandler => field ??= ServiceRegistry.Resolve<CameraHandler>(_accessKey);

    public void RotateCameraView(bool onPointDown, int touchID) => CameraHandler?.OnRotateCamera(onPointDown, touchID);

    public void OnSitDown(bool onPointDown) => CameraHandler?.OnSitDown(onPointDown);

    public void OnZoomIn(bool onPointDown) => CameraHandler?.OnZoomIn(onPointDown);

    public void OnFocusTarget(Transform? target)
    {
        // Walking stops while a target is watched; a null target releases both the body and the
        // camera.
        PlayerMovement?.isBlockMove = target != null;
        CameraHandler?.OnFocusTarget(target);
    }

    public void OnActiveXray(bool state) => xrayObj.SetActive(state);

    public void OnEquippedItem(ItemBase? newItem, bool isEquippedItem)
    {
        if (!isEquippedItem)
        {
            CurrentItem?.OnEquippedItem(newItem, false);
            CurrentItem = null;
            return;
        }

        this.Log($"player equipped new item:{newItem?.itemName}");
        items.ForEach(item => item.OnEquippedItem(newItem, true));
        // The hand copy with the same name is held, not newItem itself. Without a match the hand
        // is empty.
        CurrentItem = items.FindLast(item => item.itemName == newItem?.itemName);
    }

    public void OnUseItem(IHumanHandler? human)
    {
        if (human != null)
            CurrentItem?.OnUseItem(human);
    }

    public void OnStopItem()
    {
    }
}
