namespace Cordon.Game;

/// <summary>Plays body animations on one model.</summary>
public interface IAnimatorHandler
{
    void OnPlayAnim(EBodyAnimation animation, float parameter);
}
