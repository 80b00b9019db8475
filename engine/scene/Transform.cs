/*
 * Keeps a tree of local poses and derives world poses from it on demand. A changed local value or
 * a new parent marks the transform and all below it stale, and the next read of LocalToWorld
 * rebuilds the matrix, asking the parent for its own first. World setters convert into the
 * parent's space and store local values. Parent and the sibling lists change together through
 * Detach and Attach, with Scenes.Roots as the list of those without a parent.
 */
namespace Cordon.Engine;

/// <summary>An object's place in the hierarchy and in space.</summary>
public class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Matrix4x4 localToWorld;
    private bool stale = true;

    internal Transform(SceneObject sceneObject)
    {
        SceneObject = sceneObject;
    }

    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    /// <summary>
    /// A view of the list's own storage, so a loop that may add or remove children must run over a
    /// copy.
    /// </summary>
    public ReadOnlySpan<Transform> Children => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(children);

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>The place in the world; for a UI object, in screen pixels.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // With an unrotated parent at x = 10 and scale 2, a world x of 16 is stored as 3.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Quaternion.Normalize(Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale)
            {
                // Vectors multiply from the left, so the order is scale, rotation, translation,
                // then the parent's matrix.
                localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                localToWorld.Translation = LocalPosition;
                if (Parent != null)
                    localToWorld *= Parent.LocalToWorld;
                stale = false;
            }

            return ref localToWorld;
        }
    }

    /// <summary>Counts the changes of the world pose, for those who keep something derived from it.</summary>
    internal int Version { get; private set; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>
    /// A scale of zero on any axis leaves no inverse, and the answer is then zero.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(worldPoint, worldToLocal) : Vector3.Zero;

    /// <summary>Turns by angles in degrees about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(degrees));

    public void LookAt(Vector3 target) => Rotation = RotationToward(target);

    /// <summary>The upright rotation that faces a point; the present one for the object's own position.</summary>
    public Quaternion RotationToward(Vector3 target) =>
        (target - Position).Normalized() is var direction && direction != Vector3.Zero ? Rotations.Facing(direction) : Rotation;

    public void SetParent(Transform? parent, bool keepWorldPose = false)
    {
        if (parent == Parent)
            return;

        // Read before the move, since both depend on Parent. Scale is not carried over, so the
        // world size may change.
        var (position, rotation) = (Position, Rotation);
        // Must precede Attach, because Siblings finds the old list through the old Parent.
        Detach();
        Attach(parent);
        if (keepWorldPose)
            (Position, Rotation) = (position, rotation);

        SceneObject.FollowParent();
    }

    /// <summary>Makes the object the last of its siblings, which a canvas draws on top.</summary>
    public void SetAsLastSibling()
    {
        Siblings.Remove(this);
        Siblings.Add(this);
    }

    internal void Attach(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
    }

    /// <summary>
    /// Parent keeps its value; the transform merely leaves its list.
    /// </summary>
    internal void Detach() => Siblings.Remove(this);

    private List<Transform> Siblings => Parent?.children ?? Scenes.Roots;

    private protected void Change<T>(ref T member, T value) where T : IEquatable<T>
    {
        if (member.Equals(value))
            return;

        member = value;
        Invalidate();
    }

    /// <summary>
    /// Goes down even through stale children, so that each Version counts every change.
    /// </summary>
    private void Invalidate()
    {
        Version++;
        stale = true;
        foreach (var child in children)
            child.Invalidate();
    }
}
