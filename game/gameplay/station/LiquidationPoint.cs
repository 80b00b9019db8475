namespace Cordon.Game;

/// <summary>The end of the liquidation route. The shot falls as the person enters, and the person is gone on leaving.</summary>
public sealed class LiquidationPoint : PointCollisionEvent
{
    public required Collider collisionBox;
    public RewardConfig? reward;

    private protected override Collider Volume => collisionBox;

    private protected override void OnEnter(IHumanHandler human)
    {
        CurrentHuman = human;
        Game.OnPlaySound(SoundType.VfxSound, SoundName.Liquid_Gun);
        if (human.IsInfected)
            human.OnPlaySound(SoundType.VoiceSound, SoundName.zombie_sound);

        ReportDecision(human, ZoneName.CheckingToLiquidation, "Liquidation", right: human.IsInfected);
        ZoneController.ClearCurrentHuman();
    }

    private protected override void OnLeave()
    {
        CurrentHuman?.OnDestroy();
        CurrentHuman = null;
    }
}
