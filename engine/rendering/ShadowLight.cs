namespace Cordon.Engine;

/// <summary>The one spotlight that casts live shadows, along its object's forward direction, where the renderer can afford them.</summary>
public sealed class ShadowLight : Component
{
    public float FieldOfView { get; init; } = 60;

    public float Near { get; init; } = 0.5f;

    public float Far { get; init; } = 15;

    internal static ShadowLight? Current { get; private set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable() => Current = Current == this ? null : Current;
}
