namespace Cordon.Game;

// The player's controls, aim and tools.
public sealed partial class GameManager
{
    /// <summary>The focus timer gains one physics step for each report of the aim, so this takes about five seconds.</summary>
    private const float FocusToUseTool = 0.5f;

    private float _hitHumanCount;
    private bool _inDistance;

    public bool IsHitItem => ZoneHandler.IsHitItem();

    public int ScannerCount => ZoneHandler.TableController.scannerCount;

    public int SyringeCount => ZoneHandler.TableController.syringeCount;

    public int ThermometerCount => ZoneHandler.TableController.thermometerCount;

    public bool IsHitHuman() => ZoneHandler.IsHitHuman();

    /// <summary>The person that the aim rests on.</summary>
    public IHumanHandler? GetHumanInfo() => ZoneHandler.GetFocusHuman();

    public void OnRotateCamera(bool down, int touchID) => PlayerHandler.RotateCameraView(down, touchID);

    public void OnSitDown(bool down) => PlayerHandler.OnSitDown(down);

    public void OnZoomCamera(bool down) => PlayerHandler.OnZoomIn(down);

    /// <summary>Turns the camera to a target and holds the player still, until called with none.</summary>
    public void OnRotatePlayer(Transform? target) => PlayerHandler.OnFocusTarget(target);

    public void OnMovePlayer(Joystick joystick) => PlayerHandler.PlayerMovement?.Go(joystick);

    /// <summary>Puts the player at a point.</summary>
    public void OnMoveHuman(Transform point) => PlayerHandler.PlayerMovement?.Go(point);

    /// <summary>Takes the tool that the aim rests on, if any.</summary>
    public void OnEquippedItem() => Equip(ZoneHandler.OnGetFocusItem());

    /// <summary>Takes a tool wherever the aim rests.</summary>
    public void OnEquippedItem(ItemName name) => Equip(ZoneHandler.TakeItem(name));

    public void OnUseItem()
    {
        if (IsHumanChecking)
            PlayerHandler.OnUseItem(ZoneHandler.GetFocusHuman());
    }

    public void OnActiveXray(bool inDistance) => _inDistance = inDistance;

    public void OnRevokeActiveXray() => PlayerHandler.OnActiveXray(IsHitHuman() && _inDistance);

    public void OnPlayerFocus(IRaycastHandler ray)
    {
        _hitHumanCount = ray.Hit.Collider == null ? 0 : _hitHumanCount + Time.PhysicsStep;
        if (_hitHumanCount > FocusToUseTool)
        {
            OnUseItem();
            _hitHumanCount = 0;
        }

        ZoneHandler.OnPlayerFocus(ray);
        OnRevokeActiveXray();
    }

    private void Equip(ItemBase? item)
    {
        if (item != null)
            PlayerHandler.OnEquippedItem(item, true);
    }
}
