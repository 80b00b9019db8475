using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Cordon.Engine;

/// <summary>
/// A convex shape that follows its object. Any solid one can be hit by rays and stops moving bodies; it touches
/// triggers only when its own object also has a <see cref="RigidBody"/>.
/// </summary>
public abstract class Collider : Component, ISupportMappable
{
    private int boundsVersion = -1;

    public Vector3 Center { get; init; }

    /// <summary>A trigger stops nothing and is invisible to rays. It reports the bodies that enter and leave it.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The layers of the bodies that this trigger reports, or that this solid stops.</summary>
    public LayerMask Affects { get; init; } = LayerMask.All;

    public Bounds Bounds
    {
        get
        {
            if (boundsVersion != Transform.Version)
            {
                boundsVersion = Transform.Version;
                field = new Bounds(Center - HalfSize, Center + HalfSize).Transformed(Transform.LocalToWorld);
            }

            return field;
        }
    }

    private protected abstract Vector3 HalfSize { get; }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        var localDirection = Vector3.TransformNormal(direction, Matrix4x4.Transpose(Transform.LocalToWorld));
        result = Transform.ToWorld(Center + FarthestAlong(localDirection));
    }

    void ISupportMappable.GetCenter(out JVector point) => point = Transform.ToWorld(Center);

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable() => Physics.Remove(this);

    private protected abstract Vector3 FarthestAlong(Vector3 direction);
}

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override Vector3 HalfSize => Size / 2;

    private protected override Vector3 FarthestAlong(Vector3 direction) => Vector3.CopySign(HalfSize, direction);
}

/// <summary>A capsule along its object's y axis. The height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    public float Height { get; init; } = 2;

    private protected override Vector3 HalfSize => new(Radius, Math.Max(Height / 2, Radius), Radius);

    private protected override Vector3 FarthestAlong(Vector3 direction) =>
        direction / Math.Max(direction.Length(), 1e-20f) * Radius + Vector3.UnitY * MathF.CopySign(HalfSize.Y - Radius, direction.Y);
}
