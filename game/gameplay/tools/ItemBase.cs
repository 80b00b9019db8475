namespace Cordon.Game;

/// <summary>A tool that may be worked by a button.</summary>
public interface IButtonState
{
    bool UseItem { get; }
}

/// <summary>An examination tool. Each exists twice: on the table, to be aimed at and taken, and in the hand, to be used.</summary>
public abstract class ItemBase : Component, IButtonState
{
    public bool _useStateButton;

    /// <summary>True for the copy on the table, which shows no reading.</summary>
    public bool isDefaultItem;

    public Outline? quickOutline;
    public int maxOutlineWidth;
    public int minOutlineWidth;

    /// <summary>What the aim hits on the table copy.</summary>
    public Collider? col;

    public required ItemName itemName;

    public bool UseItem => _useStateButton;

    /// <summary>The tutorial step that explains the tool when it is first taken.</summary>
    private protected abstract TutorialName Explanation { get; }

    public abstract void OnUseItem(IHumanHandler? human);

    /// <summary>Tells a hand copy that a tool was taken, or that it is dropped. It shows only when its own kind is taken.</summary>
    public virtual void OnEquippedItem(ItemBase? newItem, bool isEquippedItem)
    {
        bool isTaken = isEquippedItem && newItem?.itemName == itemName;
        if (isTaken)
            GameManager.Instance.TutorialManager.OnPlayTutorial(Explanation);

        SceneObject.SetActive(isTaken);
    }

    public virtual void UpdateItem(ItemBase itemData)
    {
    }

    public virtual void StopItem()
    {
    }

    public void EnableOutline(bool hitItem) => quickOutline?.Width = hitItem ? maxOutlineWidth : minOutlineWidth;
}
