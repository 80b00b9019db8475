namespace Quellor.Utilities;

/// <summary>The game's small helpers: delayed calls and positions here, and texts, dates and lists beside them.</summary>
public static partial class QuellorExtensions
{
    /// <summary>Calls back after seconds of game time, unless the component's object is switched off by then.</summary>
    public static void StartDelayAction(this Component mono, float time, Action callback) =>
        mono.StartRoutine(Delay(Yielder.Get(time), callback));

    public static void StartDelayActionUnscaleTime(this Component mono, float time, Action callback) =>
        mono.StartRoutine(Delay(Wait.RealSeconds(time), callback));

    public static void StartActionEndOfFrame(this Component mono, Action callback) =>
        mono.StartRoutine(Delay(Wait.EndOfFrame, callback));

    public static Vector3 GetLookHorizontalPosition(this Transform tf, Transform tfTarget) =>
        tf.GetLookHorizontalPosition(tfTarget.Position);

    /// <summary>The target at the transform's own height.</summary>
    public static Vector3 GetLookHorizontalPosition(this Transform tf, Vector3 posTarget) => posTarget with { Y = tf.Position.Y };

    public static Vector3 GetWorldPosition(this UiTransform rect) => rect.ToWorld(rect.Position);

    /// <summary>A point of the rectangle, measured from its middle.</summary>
    public static Vector2 GetRandomPositionInRect(this UiTransform? rectTransform)
    {
        if (rectTransform == null)
            return Vector2.Zero;
        var half = rectTransform.Size / 2;
        return new Vector2(Chance.Range(-half.X, half.X), Chance.Range(-half.Y, half.Y));
    }

    public static Vector3 X(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 Y(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 Z(this Vector3 vector, float z) => vector with { Z = z };

    /// <summary>Carries a value from one range into another, and holds it within that.</summary>
    public static float MapLerp(float inStart, float inEnd, float outStart, float outEnd, float input)
    {
        float t = inStart == inEnd ? 0 : Math.Clamp((input - inStart) / (inEnd - inStart), 0, 1);
        return outStart + (outEnd - outStart) * t;
    }

    private static IEnumerator Delay(Wait wait, Action callback)
    {
        yield return wait;
        callback();
    }
}
