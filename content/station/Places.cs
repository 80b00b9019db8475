namespace Cordon.Content;

/// <summary>An upright box in the world, turned by a yaw in degrees.</summary>
public readonly record struct Volume(Vector3 Center, Vector3 Size, float Yaw = 0)
{
    /// <summary>Makes a child object whose trigger reports the bodies of one layer.</summary>
    public BoxCollider AddTrigger(SceneObject parent, string name, int layer) =>
        AddObject(parent, name).Add(new BoxCollider { Size = Size, IsTrigger = true, Affects = LayerMask.Of(layer) });

    /// <summary>Makes a child object that stops the player. People follow their routes and need no stopping.</summary>
    public BoxCollider AddSolid(SceneObject parent, string name) =>
        AddObject(parent, name).Add(new BoxCollider { Size = Size, Affects = LayerMask.Of(Layers.Player) });

    private SceneObject AddObject(SceneObject parent, string name)
    {
        var made = parent.Child(name, Center);
        made.Transform.LocalRotation = Rotations.Euler(0, Yaw, 0);
        return made;
    }
}

/// <summary>A doorway. Its yaw is the direction in which people pass, and its leaves swing that way.</summary>
public sealed record GatePlace(Vector3 Center, float Yaw, float Width)
{
    public const float Height = 2.2f;
    public const float OpenTime = 0.6f;
    public const float CloseTime = 0.6f;

    /// <summary>The local angles of an open leaf; a second leaf takes their negation.</summary>
    public static Vector3 OpenAngles => new(0, -88, 0);

    public static Vector3 ClosedAngles => Vector3.Zero;

    /// <summary>Begins early enough for the leaf to open, and ends where it can close behind the person.</summary>
    public Volume Trigger => new(At(0.15f) + Vector3.UnitY, new Vector3(Width, 2, 2.3f), Yaw);

    /// <summary>The point at a route's end, which a person touches only once the gate has closed.</summary>
    public Volume EndPoint => new(At(3.3f) + Vector3.UnitY, new Vector3(Width, 2, 0.8f), Yaw);

    /// <summary>The space that a single leaf sweeps as it opens.</summary>
    public Volume Sweep => new(At(Width / 2) + Vector3.UnitY * Height / 2, new Vector3(Width, Height, Width), Yaw);

    /// <summary>A place on the floor, measured through the doorway and to the right.</summary>
    public Vector3 At(float beyond, float right = 0) =>
        Center + Vector3.Transform(new Vector3(right, 0, beyond), Rotations.Euler(0, Yaw, 0));
}

/// <summary>The escort's way behind a person, and back to the post.</summary>
public sealed record EscortPath(Vector3[] Follow, Vector3[] Back);

/// <summary>Where an occupant of the cell stands, what it faces when human and when turned, and its way out.</summary>
public sealed record CellSlot(Vector3 Rest, Vector3 HumanFocus, Vector3 ZombieFocus, Vector3[] WayOut);
