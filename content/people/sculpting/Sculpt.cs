using System.Runtime.CompilerServices;

namespace Cordon.Content;

/// <summary>A solid, given as the distance of any point from its surface: negative inside, positive outside.</summary>
internal delegate float Solid(Vector3 point);

/// <summary>The shapes and blends that solids are sculpted from, and the ramps that they are painted with.</summary>
internal static class Sculpt
{
    /// <summary>A distance at which a shape no longer matters.</summary>
    public const float FarAway = 99;

    private const MethodImplOptions Inline = MethodImplOptions.AggressiveInlining;

    [MethodImpl(Inline)]
    public static float Saturate(float value) => float.MinNative(float.MaxNative(value, 0), 1);

    [MethodImpl(Inline)]
    public static float Mix(float from, float to, float share) => from + (to - from) * share;

    [MethodImpl(Inline)]
    public static Vector3 Mix(Vector3 from, Vector3 to, float share) => from + (to - from) * share;

    /// <summary>Eases from 0 at <paramref name="zero"/> to 1 at <paramref name="one"/>, which may lie on either side.</summary>
    [MethodImpl(Inline)]
    public static float Ramp(float zero, float one, float value)
    {
        float share = Saturate((value - zero) / (one - zero));
        return share * share * (3 - 2 * share);
    }

    /// <summary>1 where the value is 0, easing to 0 at the given distance on both sides.</summary>
    [MethodImpl(Inline)]
    public static float Ridge(float value, float halfWidth) => Ramp(halfWidth, 0, MathF.Abs(value));

    [MethodImpl(Inline)]
    public static float Square(float value) => value * value;

    /// <summary>Both solids, with the crease between them filled over <paramref name="blend"/>.</summary>
    [MethodImpl(Inline)]
    public static float Join(float a, float b, float blend)
    {
        float overlap = float.MaxNative(blend - MathF.Abs(a - b), 0);
        return float.MinNative(a, b) - overlap * overlap / (4 * blend);
    }

    /// <summary>What two solids have in common, with a rounded edge.</summary>
    [MethodImpl(Inline)]
    public static float Meet(float a, float b, float blend) => -Join(-a, -b, blend);

    [MethodImpl(Inline)]
    public static float Carve(float solid, float hollow, float blend) => Meet(solid, -hollow, blend);

    [MethodImpl(Inline)]
    public static float Ball(Vector3 point, Vector3 centre, float radius) => (point - centre).Length() - radius;

    [MethodImpl(Inline)]
    public static float Egg(Vector3 point, Vector3 centre, Vector3 radii)
    {
        var scaled = (point - centre) / radii;
        float length = scaled.Length();
        return length * (length - 1) / ((scaled / radii).Length() + 1e-9f);
    }

    [MethodImpl(Inline)]
    public static float Rod(Vector3 point, Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        Vector3 offset = point - from, axis = to - from;
        float along = Saturate(Vector3.Dot(offset, axis) / axis.LengthSquared());
        return (offset - axis * along).Length() - Mix(fromRadius, toRadius, along);
    }

    [MethodImpl(Inline)]
    public static float Block(Vector3 point, Vector3 centre, Vector3 halfSize, float rounding)
    {
        var beyond = Vector3.Abs(point - centre) - halfSize + new Vector3(rounding);
        float inside = float.MinNative(float.MaxNative(beyond.X, float.MaxNative(beyond.Y, beyond.Z)), 0);
        return Vector3.MaxNative(beyond, Vector3.Zero).Length() + inside - rounding;
    }

    /// <summary>The point's twin on the right-hand side, which is the only one that is sculpted.</summary>
    [MethodImpl(Inline)]
    public static Vector3 Folded(Vector3 point) => point with { X = MathF.Abs(point.X) };

    [MethodImpl(Inline)]
    public static Vector3 Mirrored(Vector3 point) => point with { X = -point.X };

    /// <summary>The outward direction at a point, smoothed over about <paramref name="reach"/>.</summary>
    public static Vector3 NormalOf(Solid solid, Vector3 point, float reach)
    {
        Vector3 a = new(1, -1, -1), b = new(-1, -1, 1), c = new(-1, 1, -1), d = Vector3.One;
        var slope = a * solid(point + a * reach) + b * solid(point + b * reach)
            + c * solid(point + c * reach) + d * solid(point + d * reach);
        return Vector3.Normalize((point.X == 0 ? slope with { X = 0 } : slope) + new Vector3(0, 1e-9f, 0));
    }

    /// <summary>Where a ray from inside a solid leaves it.</summary>
    public static Vector3 Emerge(Solid solid, Vector3 inside, Vector3 direction)
    {
        for (float depth = -solid(inside); depth > 0; depth = -solid(inside))
            inside += direction * Math.Clamp(depth / 2, 0.05f, 1);

        return inside;
    }

    /// <summary>The amount of light that a surface of this hexadecimal colour gives back.</summary>
    public static Vector3 Albedo(int rgb) => Color.Hex(rgb).ToLinear();
}
