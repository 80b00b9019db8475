namespace Cordon.Game;

/// <summary>The spins that the player has in store.</summary>
public sealed class SpinPlayerData
{
    public int AmountTurnSpin;
}
