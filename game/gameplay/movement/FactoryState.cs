namespace Cordon.Game;

/// <summary>Makes the walk and idle states of people and the escort.</summary>
public sealed class FactoryState : Singleton<FactoryState>
{
    /// <summary>Nothing updates a state, so the update action is dropped.</summary>
    public IState CreateState(
        Action<IStateController>? onEnter, Action<IStateController>? onExit, Action<IStateController>? onUpdate) =>
        new BaseState(onEnter, onExit, null);
}
