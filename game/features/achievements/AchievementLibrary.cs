namespace Cordon.Game;

/// <summary>All achievements. An identifier follows from the place in this list, so new ones go at the end.</summary>
public sealed class AchievementLibrary : ConfigAsset
{
    public List<AchievementSO> achievementSOs = [];

    protected override void Validate()
    {
        foreach (var (position, definition) in achievementSOs.Index())
        {
            definition.ID = $"a_{position:000}";
            definition.NumberStages();
        }
    }
}
