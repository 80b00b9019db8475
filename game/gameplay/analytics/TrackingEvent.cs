namespace Cordon.Game;

/// <summary>Turns the moments of the checkpoint game into analytics events.</summary>
public static class TrackingEvent
{
    public const string Cash = "cash";

    public static void LogTutorial(string state, int tutIdx) { }

    public static void LogCallNewHuman() { }

    public static void LogSelectZone(IHumanHandler human, string zone, bool checkResult) { }

    public static void LogQuarantine(IHumanHandler human) { }

    public static void LogRecheckHuman(IHumanHandler human) { }

    public static void LogEndDay() { }

    public static void LogChangedMoney(bool earn, string resourceName, int changeAmount, string position) { }

    public static void LogLoadingCompleted() { }
}
