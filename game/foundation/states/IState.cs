namespace Cordon.Game;

/// <summary>One state of a character.</summary>
public interface IState
{
    void EnterState(IStateController owner);

    void ExitState(IStateController owner);

    void UpdateState(IStateController owner);
}
