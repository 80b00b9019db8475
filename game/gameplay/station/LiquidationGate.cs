namespace Cordon.Game;

/// <summary>The double gate to liquidation. It pays for the infected and charges for the healthy.</summary>
public sealed class LiquidationGate : RouteGate, IGate<Transform[]>
{
    public required Transform[] gates;
    public required RewardConfig reward;

    public Transform[] Gate => gates;

    private protected override Transform[] Leaves => gates;

    private protected override void OnEnter(IHumanHandler human)
    {
        OpenGate();
        SettleMoney(reward, right: human.IsInfected);
    }
}
