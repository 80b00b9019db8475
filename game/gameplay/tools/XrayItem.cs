namespace Cordon.Game;

/// <summary>The scanner. It has no use of its own: its view is on while the aim rests on a person nearby.</summary>
public sealed class XrayItem : ItemBase
{
    private protected override TutorialName Explanation => TutorialName.ExampleXray;

    public override void OnUseItem(IHumanHandler? human)
    {
    }
}
