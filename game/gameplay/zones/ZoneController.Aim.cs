namespace Cordon.Game;

// What the player's aim rests on, as of the last report of the ray.
public sealed partial class ZoneController
{
    private RaycastHit _hit;

    private bool IsAimedAtCurrentHuman => IsCheckingZone && CurrentHuman?.IsHitEnemy(_hit) == true;

    public void OnPlayerFocus(IRaycastHandler ray)
    {
        _hit = ray.Hit;
        _quarantineRoom.OutLineEnemy(GameManager.Instance.IsHumanChecking ? default : _hit);
    }

    public IHumanHandler? GetFocusHuman() => IsAimedAtCurrentHuman ? CurrentHuman : _quarantineRoom.GetEnemy(_hit);

    public bool IsHitHuman() => GetFocusHuman() != null;

    public bool IsHitItem() => tableController.IsHitItem(_hit);

    /// <summary>Takes the aimed tool off the table. Null when the aim has left it, or it was taken since the last report.</summary>
    public ItemBase? OnGetFocusItem()
    {
        if (tableController.OnGetFocusItem(_hit) is not { SceneObject.IsActive: true } item)
            return null;

        TakeItem(item.itemName);
        return tableController.OnGetFocusItem(_hit);
    }

    /// <summary>Takes a tool off the table, and lays all others back on it.</summary>
    public ItemBase? TakeItem(ItemName name)
    {
        var item = tableController.GetItem(name);
        ActiveItem();
        item?.SceneObject.SetActive(false);
        return item;
    }

    public Transform? GetTransItem(ItemName name) => tableController.GetTransItem(name);

    public void ActiveItem() => tableController.ActiveItem();
}
