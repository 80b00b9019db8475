namespace Cordon.Game;

/// <summary>What a person and the escort have in common: they turn by tweens, and either walk or stand.</summary>
public abstract class Walker : Component, IRotate<Vector3>, IStateController
{
    private IState? _currentState;

    public abstract float MovingSpeed { get; }

    public abstract float RotateSpeed { get; }

    /// <summary>The point to face, or to be put at.</summary>
    public Vector3 Adaptee { get; set; }

    public float GetRotateDistance(Vector3 target) => Transform.TurnValue(target);

    public void OnRotateEnemy() => Transform.TurnToward(Adaptee, Math.Abs(GetRotateDistance(Adaptee))).Eased(Ease.Linear);

    /// <summary>The seconds that a straight walk to the point takes.</summary>
    public float GetMovingDistance(Vector3 target) => Vector3.Distance(Transform.Position, target) / MovingSpeed;

    public void ChangeState(IState? newState)
    {
        _currentState?.ExitState(this);
        _currentState = newState;
        newState?.EnterState(this);
    }

    public IState CreateState(
        Action<IStateController>? onEnter, Action<IStateController>? onExit, Action<IStateController>? onUpdate) =>
        FactoryState.Instance.CreateState(onEnter, onExit, onUpdate);

    public virtual void OnEnterIdleState()
    {
    }

    public void OnExitIdleState()
    {
    }

    public abstract void OnEnterWalkState();

    public abstract void OnExitWalkState();

    /// <summary>Starts a straight walk to the point, and answers its seconds.</summary>
    private protected float StartMove(Vector3 target)
    {
        float seconds = GetMovingDistance(target);
        Transform.MoveTo(target, seconds).Eased(Ease.Linear);
        return seconds;
    }
}
