/*
 * Builds a state from delegates instead of a subclass; a null delegate makes its step do nothing,
 * and an override replaces the delegate's call unless it calls the base method.
 */
namespace Cordon.Game;

/// <summary>A state made of three optional actions.</summary>
public class BaseState(Action<IStateController>? onEnter, Action<IStateController>? onExit, Action<IStateController>? onUpdate)
    : IState
{
    public virtual void EnterState(IStateController owner) => onEnter?.Invoke(owner);

    public virtual void ExitState(IStateController owner) => onExit?.Invoke(owner);

    public virtual void UpdateState(IStateController owner) => onUpdate?.Invoke(owner);
}
