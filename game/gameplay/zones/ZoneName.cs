namespace Cordon.Game;

/// <summary>The walking routes. The three that leave the checkpoint are also the codes of a decision.</summary>
public enum ZoneName
{
    CheckingCenter,
    CheckingToQuarantine,
    CheckingToLiquidation,
    CheckingToSafeRoom,
    QuarantineToChecking,
    None,
}
