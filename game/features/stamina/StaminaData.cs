namespace Cordon.Game;

/// <summary>The stamina as it is stored. A stamp is empty while its countdown has never run.</summary>
public sealed class StaminaData
{
    public int CurrentStamina;
    public string RecoverStartTime = "";
    public int TimeUntilNextRecover;
    public string UnlimitStartTime = "";
    public int UnlimitTimeRemaining;
}
