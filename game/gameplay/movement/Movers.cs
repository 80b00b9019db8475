namespace Cordon.Game;

/// <summary>The moves and turns that people, the escort and the player share.</summary>
public static class Movers
{
    private const float DegreesPerSecond = 180;

    /// <summary>Sets the target and starts toward it. Answers the seconds that the move takes.</summary>
    public static float Go<T>(this IMove<T> mover, T target)
    {
        float seconds = mover.GetMovingDistance(target);
        mover.Init(target);
        mover.OnMove();
        return seconds;
    }

    /// <summary>Sets the target and starts the turn. Answers its signed seconds, so only a left turn is waited out.</summary>
    public static float Face(this IRotate<Vector3> turner, Vector3 target)
    {
        float seconds = turner.GetRotateDistance(target);
        turner.Init(target);
        turner.OnRotateEnemy();
        return seconds;
    }

    /// <summary>The level angle to a point in half turns: positive to the left and straight behind, negative to the right.</summary>
    public static float TurnValue(this Transform transform, Vector3 target)
    {
        var toward = (target - transform.Position).Normalized();
        var (facing, wanted) = (new Vector2(transform.Forward.X, transform.Forward.Z), new Vector2(toward.X, toward.Z));
        float lengths = MathF.Sqrt(facing.LengthSquared() * wanted.LengthSquared());
        if (lengths < 1e-15f)
            return 0;

        float angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(facing, wanted) / lengths, -1, 1)));
        return (wanted.Y * facing.X - wanted.X * facing.Y >= 0 ? angle : -angle) / DegreesPerSecond;
    }

    public static void EnterWalkState(this IStateController walker) => walker.ChangeState(
        walker.CreateState(static owner => owner.OnEnterWalkState(), static owner => owner.OnExitWalkState(), null));

    public static void EnterIdleState(this IStateController walker) => walker.ChangeState(
        walker.CreateState(static owner => owner.OnEnterIdleState(), static owner => owner.OnExitIdleState(), null));
}
