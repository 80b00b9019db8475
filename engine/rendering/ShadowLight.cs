namespace Cordon.Engine;

/// <summary>The one spotlight that casts live shadows, along its object's forward direction, where the renderer can afford them.</summary>
public sealed class ShadowLight : Component
{
    public float FieldOfView { get; init; } = 60;

    public float Near { get; init; } = 0.5f;

    public float Far { get; init; } = 15;

    internal static ShadowLight? Current { get; private set; }

    internal Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), 1, Near, Far);

    protected override void OnEnable() => Current = this;

    protected override void OnDisable() => Current = Current == this ? null : Current;
}
