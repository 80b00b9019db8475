namespace Cordon.Content;

/// <summary>A lamp whose light is baked. Its colour is the light that it casts at about a metre.</summary>
internal sealed record SetLamp(Vector3 Position, Vector3 Color, float Range)
{
    public Vector3 Direction { get; init; }

    /// <summary>The cosine of the angle at which a spotlight's cone ends.</summary>
    public float ConeEdge { get; init; } = -1;

    /// <summary>The share of its light that reaches a point, were nothing in the way.</summary>
    public float Reaching(Vector3 point)
    {
        var away = point - Position;
        float squared = away.LengthSquared(), fade = 1 - squared / (Range * Range);
        if (fade <= 0)
            return 0;

        float cone =
            ConeEdge > -1 ? Sculpt.Ramp(ConeEdge, float.Lerp(ConeEdge, 1, 0.8f), Vector3.Dot(away.Normalized(), Direction)) : 1;
        return cone * fade / (squared * 0.7f + 0.4f);
    }
}
