namespace Cordon.Game;

/// <summary>The stamina's cap, its times in seconds and its prices.</summary>
public sealed class StaminaConfig : ConfigAsset
{
    public int MaxStamina = 5;
    public int RecoverTime = 600;
    public int UnlimitTime = 300;
    public int StaminaPriceCoin = 200;
    public int StaminaPriceDiamond = 5;

    protected override void Validate()
    {
        Require(MaxStamina > 0, nameof(MaxStamina), "must be above 0.");
        Require(RecoverTime > 0, nameof(RecoverTime), "must be above 0.");
    }
}
