namespace Cordon.Game;

/// <summary>What the message banner can say.</summary>
public enum MessageKey
{
    HumanInvalid,
    HumanValid,
    CantEnd,
    AdsInvalid,
    HumanIsWaiting,
}
