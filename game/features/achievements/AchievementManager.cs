/*
 * Builds one counter per achievement in the library, lets a stored list replace them, then groups
 * them by trigger. LoadData has to finish before StartFeature, because InitListener groups the
 * entries that achievementData holds at that moment. OnAchievementTrigger then raises a group and
 * saves the whole list; before StartFeature it finds no group and does nothing.
 */
namespace Cordon.Game;

/// <summary>Keeps a counter for each achievement, and raises those of a kind when the game triggers it.</summary>
public sealed class AchievementManager : FeatureBase
{
    public required AchievementLibrary library;

    /// <summary>
    /// Holds the same entry objects as achievementData, so progress added through a group is what
    /// SaveData writes.
    /// </summary>
    private readonly Dictionary<AchievementTrigger, List<AchievementData>> achievementTriggerDict = [];
    private List<AchievementData> achievementData = [];

    public override void SaveData() =>
        Preferences.SetString(
            PlayerPrefsKey.ACHIEVEMENT, FieldJson.Write(new AchievementDataWrapper { achievementDatas = achievementData }));

    public override IEnumerator LoadData()
    {
        achievementData = library.achievementSOs.ConvertAll(
            definition => new AchievementData { ID = definition.ID, UnlockLevel = definition.UnlockLevel });
        LoadFromPlayerPref();
        yield return null;
    }

    public override IEnumerator StartFeature()
    {
        InitListener();
        yield return null;
    }

    public void OnAchievementTrigger(AchievementTrigger trigger, int amount)
    {
        if (!achievementTriggerDict.TryGetValue(trigger, out var entries))
            return;
        // The level comes from the entry, which may be a stored one, and amounts triggered below
        // it are not made up later.
        foreach (var entry in entries.Where(entry => UserManager.Level >= entry.UnlockLevel))
            entry.Progress += amount;
        SaveData();
    }

    /// <summary>A stored list wins whole, whatever the library has gained or lost since.</summary>
    private void LoadFromPlayerPref()
    {
        var stored = StoredRecord.Read(
            PlayerPrefsKey.ACHIEVEMENT,
            FieldJson.Read<AchievementDataWrapper>,
            static record => record.achievementDatas?.TrueForAll(entry => entry != null) == true);
        achievementData = stored?.achievementDatas ?? achievementData;
    }

    private void InitListener()
    {
        foreach (var entry in achievementData)
        {
            // An entry whose ID has left the library joins no group, but stays in the list and is
            // saved again.
            if (library.achievementSOs.Find(definition => definition.ID == entry.ID) is not { } definition)
                continue;
            achievementTriggerDict.TryAdd(definition.Trigger, []);
            achievementTriggerDict[definition.Trigger].Add(entry);
        }
    }

    private sealed class AchievementDataWrapper
    {
        public List<AchievementData>? achievementDatas;
    }
}
