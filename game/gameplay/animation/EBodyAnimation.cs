namespace Cordon.Game;

/// <summary>The body animations of people and the escort.</summary>
public enum EBodyAnimation
{
    idle,
    walk,
    rotation,
    sitDown,
    ZombieWalk,
    Waiting,
    WorkedUp,
    ZombieWorkedUp,
}
