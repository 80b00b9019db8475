/*
 * The image takes its colour from the person's infection flag, and a delayed ClearResult turns it
 * white again after ResultSeconds.
 */
namespace Cordon.Game;

/// <summary>The blood test. It flashes red for an infected person and green for any other.</summary>
public sealed class SyringeItem : ItemBase
{
    private const float ResultSeconds = 1;

    public required Image image;

    private protected override TutorialName Explanation => TutorialName.ExampleSyringe;

    public override void OnUseItem(IHumanHandler? human)
    {
        if (human == null)
            return;

        this.Log($"enemy status:{human.GetHumanData().status.statusType}");
        image.Color = human.IsInfected ? Color.Red : Color.Green;
        this.Invoke(ClearResult, ResultSeconds);
    }

    public override void OnEquippedItem(ItemBase? newItem, bool isEquippedItem)
    {
        base.OnEquippedItem(newItem, isEquippedItem);
        // Runs whichever tool was taken, so a colour left from an earlier use is gone when this
        // one is next shown.
        if (isEquippedItem)
            ClearResult();
    }

    private void ClearResult() => image.Color = Color.White;
}
