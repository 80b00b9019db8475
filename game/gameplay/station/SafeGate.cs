namespace Cordon.Game;

/// <summary>The gate to the safe zone. It pays for the healthy and charges for the infected.</summary>
public sealed class SafeGate : SingleGate
{
    public required RewardConfig reward;

    private protected override void OnEnter(IHumanHandler human)
    {
        ZoneController.ClearCurrentHuman();
        OpenGate();
        SettleMoney(reward, right: !human.IsInfected);
    }
}
