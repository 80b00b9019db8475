namespace Cordon.Game;

/// <summary>A character that switches between standing and walking.</summary>
public interface IStateController
{
    void ChangeState(IState? newState);

    void OnEnterIdleState();

    void OnExitIdleState();

    void OnEnterWalkState();

    void OnExitWalkState();

    IState CreateState(Action<IStateController>? onEnter, Action<IStateController>? onExit, Action<IStateController>? onUpdate);
}
