namespace Cordon.Game;

/// <summary>The pool from which each day's quests are drawn.</summary>
public sealed class QuestLibrary : ConfigAsset
{
    public List<Quest> questPool = [];

    /// <summary>Copies of that many different quests, so that progress never reaches the pool.</summary>
    public List<Quest> RandomQuests(int count) => questPool.GetRandomElements(count).ConvertAll(quest => quest.Copy());

    protected override void Validate() => questPool.ForEach(quest => quest.SetSummarize());
}
