namespace Cordon.Game;

/// <summary>Holds the target that a mover or turner is about to use.</summary>
public interface IAdapter<T>
{
    T? Adaptee { get; set; }

    void Init(T target) => Adaptee = target;
}

/// <summary>Something that moves to a target of one kind.</summary>
public interface IMove<T> : IAdapter<T>
{
    float MovingSpeed { get; }

    /// <summary>The seconds that a move to the target takes.</summary>
    float GetMovingDistance(T target);

    void OnMove();
}

/// <summary>Something that turns toward a target of one kind.</summary>
public interface IRotate<T> : IAdapter<T>
{
    float RotateSpeed { get; }

    /// <summary>The seconds that a turn toward the target takes, negative for a turn to the right.</summary>
    float GetRotateDistance(T target);

    void OnRotateEnemy();
}
