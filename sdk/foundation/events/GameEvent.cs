namespace ParvexSDK.Others;

/// <summary>An event that is nothing but a name.</summary>
public struct GameEvent(string newName)
{
    public string EventName = newName;
}
