namespace Cordon.Sdk;

/// <summary>Names a button for analytics, which at present reports no button.</summary>
public sealed class ButtonClickLog : Component
{
    public string nameScreen = "";
    public string nameButton = "";

    public void LogEventButtonClick() => GameAnalytics.LogEventButton(Scenes.ActiveName, nameButton);
}

/// <summary>Says whether the game services have an identity for the player.</summary>
public sealed class ServerAnalytics : SingletonObject<ServerAnalytics>
{
    public static bool isGameServicesInitialized;
}

/// <summary>A marker component without behaviour.</summary>
public sealed class SessionTimeCount : Component;

/// <summary>A marker component without behaviour.</summary>
public sealed class Test : Component;

/// <summary>Who a player is and how far they have come.</summary>
public sealed record UserHeaderInfo(int PLayerID, int SessionID, int EngageDay, int DayFromInstall, int Level, string Source);
