namespace Cordon.Engine;

/// <summary>
/// Makes the collider on its object touch triggers. Unless it is kinematic, it also glides over the level ground with
/// its velocity and slides along solid colliders.
/// </summary>
public sealed class RigidBody : Component
{
    private const float LongestMove = 0.05f;

    private Vector3 lastMove;
    private Vector3 movedTo;

    /// <summary>Only tweens and code move a kinematic body, and nothing stops it.</summary>
    public bool IsKinematic { get; init; }

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; init; }

    public Vector3 Velocity { get; set; }

    /// <summary>From the body's position to where it is drawn, so that it glides evenly at any frame rate.</summary>
    public Vector3 DrawOffset => Transform.Position == movedTo ? lastMove * (Time.PhysicsBlend - 1) : Vector3.Zero;

    internal Collider Collider => field ??= SceneObject.Get<Collider>();

    internal List<Collider> Touching { get; } = [];

    public void AddVelocity(Vector3 change) => Velocity += change;

    protected override void OnEnable() => Physics.Add(this);

    internal void Move()
    {
        var start = Transform.Position;
        Velocity = (Velocity with { Y = 0 }) * Math.Max(0, 1 - Drag * Time.PhysicsStep);
        if (Velocity.LengthSquared() < 1e-6f)
            Velocity = Vector3.Zero;

        // In short moves, so that the way out of a wall is always back the way it came.
        int moves = (int)MathF.Ceiling(Velocity.Length() * Time.PhysicsStep / LongestMove);
        for (int move = 0; move < moves; move++)
        {
            var before = Transform.Position;
            Transform.Position += Velocity * (Time.PhysicsStep / moves);
            if (!Physics.PushOutOfSolids(this))
                Transform.Position = before;
        }

        movedTo = Transform.Position;
        lastMove = movedTo - start;
    }
}
