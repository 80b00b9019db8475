namespace Cordon.Game;

/// <summary>The table of tools. It counts the aim queries that find each tool while a person is at the checkpoint.</summary>
public sealed class TableController : Component
{
    public required ItemBase[] items;
    public int syringeCount;
    public int thermometerCount;
    public int scannerCount;

    /// <summary>The tool that was hit, which is also outlined and counted.</summary>
    public ItemBase? OnGetFocusItem(RaycastHit hit)
    {
        ItemBase? aimed = null;
        foreach (var item in items)
        {
            bool isHit = hit.Collider != null && item.col == hit.Collider;
            item.EnableOutline(isHit);
            aimed = isHit ? item : aimed;
        }

        if (aimed != null && GameManager.Instance.IsHumanChecking)
            CountUseItem(aimed.itemName);

        return aimed;
    }

    public bool IsHitItem(RaycastHit hit) => OnGetFocusItem(hit) != null;

    public ItemBase? GetItem(ItemName name) => Array.Find(items, item => item.itemName == name);

    public Transform? GetTransItem(ItemName name) => GetItem(name)?.Transform;

    public void ActiveItem()
    {
        foreach (var item in items)
            item.SceneObject.SetActive(true);
    }

    public void CountUseItem(ItemName name)
    {
        scannerCount += name == ItemName.Xray ? 1 : 0;
        thermometerCount += name == ItemName.TemperatureDetector ? 1 : 0;
        syringeCount += name == ItemName.Syringe ? 1 : 0;
    }

    public void ResetTakeItemCount() => syringeCount = thermometerCount = scannerCount = 0;
}
