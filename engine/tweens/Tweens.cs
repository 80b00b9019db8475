/*
 * Keeps the roster of running tweens and builds the common ones from a getter, a setter and a
 * blend. A Tween adds itself when constructed, Advance moves each one on by a frame, and those
 * that are no longer active leave the roster there. The starting values are read in the begin
 * function, when the tween's delay is over, not when it is created. Tweens put into a Sequence are
 * taken out, since the sequence drives them.
 */
namespace Cordon.Engine;

/// <summary>Advances the running tweens, and starts the common ones.</summary>
public static class Tweens
{
    private static readonly Roster<Tween> Running = new();

    public static Tween Value(object? target, Func<float> get, Action<float> set, float to, float duration) =>
        Between(target, get, set, to, duration, float.Lerp);

    public static Tween Between<T>(object? target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> blend) =>
        new(target, duration, () =>
        {
            var from = get();
            // At exactly 1 the target is set as given, free of rounding. Easing can pass 1 on the
            // way: OutBack at half time gives about 1.088, so a float going from 0 to 10 reaches
            // 10.88 there.
            return t => set(t == 1 ? to : blend(from, to, t));
        });

    public static Tween MoveTo(this Transform transform, Vector3 position, float duration) =>
        Between(transform, () => transform.Position, value => transform.Position = value, position, duration, Vector3.Lerp);

    /// <summary>
    /// Reads the position anew at each step and replaces only X, so Y and Z can be changed by
    /// others meanwhile.
    /// </summary>
    public static Tween MoveXTo(this Transform transform, float x, float duration) =>
        Value(transform, () => transform.Position.X, value => transform.Position = transform.Position with { X = value }, x, duration);

    public static Tween MoveLocalTo(this Transform transform, Vector3 position, float duration) =>
        Between(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, position, duration, Vector3.Lerp);

    public static Tween ScaleTo(this Transform transform, Vector3 scale, float duration) =>
        Between(transform, () => transform.LocalScale, value => transform.LocalScale = value, scale, duration, Vector3.Lerp);

    /// <summary>Turns the shortest way to local Euler angles.</summary>
    public static Tween RotateLocalTo(this Transform transform, Vector3 degrees, float duration) => Between(
        transform, () => transform.LocalRotation, value => transform.LocalRotation = value, Rotations.Euler(degrees), duration, Quaternion.Slerp);

    /// <summary>Turns the shortest way to face a point, as seen from where the object is when the tween begins.</summary>
    public static Tween TurnToward(this Transform transform, Vector3 point, float duration) => new(transform, duration, () =>
    {
        var (from, to) = (transform.Forward, Vector3.Transform(Vector3.UnitZ, transform.RotationToward(point)));
        var (pitch, yaw) = (Rotations.PitchOf(from), Rotations.YawOf(from));
        // Yaw wraps around, so plain subtraction won't do: from 350 to 10 degrees it would give
        // -340 instead of 20.
        var (tilt, turn) = (Rotations.PitchOf(to) - pitch, Rotations.Difference(yaw, Rotations.YawOf(to)));

        // By angles, since the shortest arc between two rotations would roll a camera's horizon on the way.
        return t => transform.Rotation = Rotations.Euler(pitch + tilt * t, yaw + turn * t, 0);
    });

    /// <summary>Moves in straight lines through waypoints, at an even pace before easing.</summary>
    public static Tween MoveThrough(this Transform transform, Vector3[] waypoints, float duration) => new(transform, duration, () =>
    {
        // The start comes first, so points has one more entry than waypoints, and leg i runs from
        // point i to point i + 1. At least one waypoint is needed.
        Vector3[] points = [transform.Position, .. waypoints];
        float[] legs = [.. points.Zip(waypoints, Vector3.Distance)];
        float length = legs.Sum();
        return t =>
        {
            float left = t * length;
            int leg = 0;
            // Walks off whole legs until the rest of the distance lies within one. With legs of 3
            // and 1, t = 0.875 is 3.5 along, so 0.5 remains on the second leg. The last leg is
            // never left, so an overshoot runs on along its line.
            for (; leg < legs.Length - 1 && left > legs[leg]; leg++)
                left -= legs[leg];

            // A leg of no length counts as done, which avoids dividing by zero.
            transform.Position = Vector3.Lerp(points[leg], points[leg + 1], legs[leg] > 0 ? left / legs[leg] : 1);
        };
    });

    /// <summary>Stops every tween of a target without completing it.</summary>
    public static void Kill(object target) => Running.ForEach(tween =>
    {
        // Kill only marks the tween and runs its handler; the next Advance takes it off the
        // roster. Members of a sequence are not on the roster, so they are not found by their own
        // target.
        if (tween.Target == target)
            tween.Kill();
    });

    /// <summary>
    /// A tween that was killed can still be on the roster, so its state is checked too.
    /// </summary>
    internal static bool IsRunning(object target) => Running.Exists(tween => tween.Target == target && tween.IsActive);

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static void Remove(Tween tween) => Running.Remove(tween);

    internal static void Advance() => Running.ForEach(static tween =>
    {
        try
        {
            tween.Advance();
        }
        catch (Exception exception)
        {
            // A tween that throws is ended, so it can't fail again in each frame, and the others
            // still get their step.
            tween.Kill();
            Log.Exception(exception);
        }

        // Stands after the try so that completed, killed and failed tweens all leave here, while
        // ForEach is still walking the roster.
        if (!tween.IsActive)
            Running.Remove(tween);
    });
}
