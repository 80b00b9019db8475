namespace Cordon.Tests;

/// <summary>The features without a screen: stamina, quests and achievements.</summary>
public class CounterTests
{
    [Fact]
    public void Stamina_refills_by_ticks_and_between_runs()
    {
        using var install = new Install { Offline = true };
        install.Start(static player =>
        {
            player.ReachHome().Tick(1);
            Assert.Equal(
                """{"CurrentStamina":5,"RecoverStartTime":"","TimeUntilNextRecover":0,"UnlimitStartTime":"","UnlimitTimeRemaining":0}""",
                Preferences.GetString("stamina_data"));

            StaminaManager.SpendStamina(3);
            player.Tick(599);
            StaminaManager.SpendStamina(1);
            StaminaManager.SpendStamina(2, onSuccess: () => Assert.Fail("Spent more than there was."));
            Assert.Equal((1, 1), (StaminaManager.CurrentStamina, StaminaManager.RecoverTimeRemaining));
            player.Tick(1);
            Assert.Equal((2, 600), (StaminaManager.CurrentStamina, StaminaManager.RecoverTimeRemaining));
        });

        install.Now = DateTimeOffset.Parse($"{Json.Parse(install.Stored("stamina_data"))["RecoverStartTime"]} +00:00")
            .AddMinutes(25);
        install.Start(static player =>
        {
            player.ReachHome();
            Assert.Equal(4, StaminaManager.CurrentStamina);
            Assert.InRange(StaminaManager.RecoverTimeRemaining, 285, 300);
            StaminaManager.UnlimitStamina();
        });

        install.Now += TimeSpan.FromSeconds(100);
        install.Start(static player =>
        {
            player.ReachHome();
            Assert.InRange(StaminaManager.UnlimitTimeRemaining, 195, 205);
            StaminaManager.SpendStamina(99, onFailed: () => Assert.Fail("Refused in the unlimited mode."));
            Assert.Equal(4, StaminaManager.CurrentStamina);
        });

        // A clock that is set back gives no point.
        install.Now -= TimeSpan.FromDays(1);
        install.Start(static player =>
        {
            player.ReachHome();
            Assert.Equal(4, StaminaManager.CurrentStamina);
            Assert.InRange(StaminaManager.RecoverTimeRemaining, 1, 300);
        });

        install.Now += TimeSpan.FromDays(400);
        install.Start(static player =>
        {
            player.ReachHome();
            Assert.Equal(
                (5, 0, 0),
                (StaminaManager.CurrentStamina, StaminaManager.RecoverTimeRemaining, StaminaManager.UnlimitTimeRemaining));
        });
    }

    [Fact]
    public void Quests_keep_their_progress_through_a_restart_and_are_drawn_fresh_at_midnight()
    {
        using var install = new Install { Offline = true, Now = new DateTimeOffset(2026, 3, 4, 23, 58, 0, TimeSpan.Zero) };
        install.Start(static player =>
        {
            player.ReachHome();
            for (int win = 0; win < 3; win++)
                QuellorEventManager.WinEvent.Post(null, 0);

            Assert.Equal(10, Quests().DistinctBy(quest => quest.Name).Count());
            Assert.All(Quests().SelectMany(quest => quest.Objectives), objective => Assert.Equal(
                objective.ObjectiveType == QuestObjectiveType.Win ? Math.Min(3, objective.Target) : 0, objective.Current));
            Assert.All(Quests(), quest => Assert.Equal(
                quest.Objectives.TrueForAll(objective => objective.IsReached),
                quest.QuestStatus == QuestStatus.AllObjectiveCompleted));
            Assert.All(Assets.Load<QuestLibrary>().questPool, quest => Assert.Equal(0, quest.Objectives[0].Current));
        });
        string advanced = install.Stored("daily_quest_data");
        Assert.Matches(
            """^\{"ListQuests":\[\{"Name":"\w+\|\| [^"]+","QuestType":\d,"Description":"[^"]*","Objectives":\[\{"Name":"\w+ x\d+","""
            + @"""ObjectiveType"":\d,""Current"":\d,""Target"":\d+\}.*\],""QuestStatus"":\d\}\],""TimeRemaining"":\d+\}$",
            advanced);

        install.Now += TimeSpan.FromMinutes(1);
        install.Start(advanced, static (player, advanced) =>
        {
            player.ReachHome();
            Assert.Equal(advanced, Preferences.GetString("daily_quest_data"));
            player.Tick(60);
            Assert.All(Quests().SelectMany(quest => quest.Objectives), objective => Assert.Equal(0, objective.Current));
            Assert.StartsWith("23:59:", QuestManager.Instance!.TimeRemainingInString);
        });
    }

    [Fact]
    public void A_trigger_raises_the_unlocked_achievements_of_its_kind_and_passes_over_strangers()
    {
        using var install = new Install { Offline = true };
        install.Store(new() { ["achievement_data"] = Record(4) });
        install.Start(static player =>
        {
            player.ReachHome();
            foreach (var trigger in new[] { AchievementTrigger.Win, AchievementTrigger.LoginTotal, AchievementTrigger.CoinSpent })
                Scenes.Find<AchievementManager>()!.OnAchievementTrigger(trigger, 3);
        });
        Assert.Equal(Record(7), install.Stored("achievement_data"));

        static string Record(int wins) =>
            $$"""{"achievementDatas":[{"ID":"gone","UnlockLevel":0,"Progress":9},{"ID":"a_000","UnlockLevel":0,"Progress":{{wins}}},"""
            + """{"ID":"a_001","UnlockLevel":1,"Progress":0},{"ID":"a_002","UnlockLevel":0,"Progress":0}]}""";
    }

    private static List<Quest> Quests() => FieldJson.Read<QuestData>(Preferences.GetString("daily_quest_data"))!.ListQuests;
}
