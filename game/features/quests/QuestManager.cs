/*
 * Keeps the day's quests in one QuestData, stored as JSON under DAILY_QUEST_DATA. LoadData reads
 * it or draws a set, and CheckNewDays draws again on a new day. StartFeature must follow them,
 * since both can replace data and with it the countdown that it sets. From then on wins advance
 * the quests, and the clock brings the next draw.
 */
namespace Cordon.Game;

/// <summary>A set of quests for each day, drawn again at midnight, that the game's wins move on.</summary>
public sealed class QuestManager : FeatureBase
{
    public required QuestLibrary _library;
    public int QuestNumber = 10;
    public string DAILY_QUEST_DATA = "daily_quest_data";

    private QuestData data = new();

    public static QuestManager? Instance { get; private set; }

    public string TimeRemainingInString => data.TimeRemaining.ToTimeFormat();

    public static int CalculateTimeRemaining() => (int)Stamps.UntilMidnight().TotalSeconds;

    public QuestData NewQuestData() => new() { ListQuests = _library.RandomQuests(QuestNumber) };

    public override void SaveData() => Preferences.SetString(DAILY_QUEST_DATA, FieldJson.Write(data));

    public override IEnumerator LoadData()
    {
        if (StoredRecord.Read(DAILY_QUEST_DATA, FieldJson.Read<QuestData>, IsSound) is { } stored)
            data = stored;
        else
            Draw();
        yield return null;
    }

    public override IEnumerator CheckNewDays(bool isNewDay)
    {
        yield return null;
        if (isNewDay)
            Draw();
    }

    public override IEnumerator StartFeature()
    {
        yield return null;
        data.TimeRemaining = CalculateTimeRemaining();
        Clock.Tick += OnTick;
        AddListener();
    }

    public void UpdateQuestProgress(QuestObjectiveType type, int amount)
    {
        bool progressed = false;
        // The |= calls Advance on every quest even after one has moved; a short-circuiting ||
        // would skip the rest.
        foreach (var quest in data.ListQuests)
            progressed |= quest.Advance(type, amount);
        if (progressed)
            SaveData();
    }

    protected override void OnWake() => Instance = this;

    /// <summary>
    /// Stored text may hold null lists or entries whatever the fields declare, so each level is
    /// tested, and == true turns a null along the way into a failure. An empty list fails too,
    /// which makes LoadData draw.
    /// </summary>
    private static bool IsSound(QuestData stored) =>
        stored.ListQuests is { Count: > 0 } quests
        && quests.TrueForAll(quest => quest?.Objectives?.TrueForAll(objective => objective != null) == true);

    private void AddListener() => QuellorEventManager.WinEvent.AddListener(this, OnPlayerWin);

    private void OnPlayerWin(int _) => UpdateQuestProgress(QuestObjectiveType.Win, 1);

    private void Draw()
    {
        data = NewQuestData();
        SaveData();
    }

    private void OnTick(object? sender, EventArgs arguments)
    {
        // The tick that brings 1 down to 0 returns here, and the draw comes with the tick after
        // it.
        if (data.TimeRemaining > 0)
        {
            data.TimeRemaining--;
            return;
        }

        Draw();
        // Set after Draw, which replaces data with a record whose countdown is 0; in the other
        // order the next tick would draw again.
        data.TimeRemaining = CalculateTimeRemaining();
    }
}
