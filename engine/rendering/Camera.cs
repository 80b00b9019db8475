namespace Cordon.Engine;

/// <summary>Draws the objects of some layers as seen from its object. Each camera starts with an empty depth buffer.</summary>
public sealed class Camera : Component
{
    /// <summary>The running screen camera with the lowest order. It is also the ear.</summary>
    public static Camera? Main => Running.Find(static camera => camera.Target == null);

    /// <summary>From the bottom to the top of the picture, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; init; } = 0.05f;

    public float Far { get; init; } = 200;

    public LayerMask Layers { get; init; } = LayerMask.All;

    /// <summary>Cameras draw in rising order.</summary>
    public int Order { get; init; }

    /// <summary>What the picture starts as; null draws over the cameras before it.</summary>
    public Color? Background { get; init; }

    public RenderTarget? Target { get; init; }

    /// <summary>The body that carries the camera, if any, so that the picture glides between physics steps.</summary>
    public RigidBody? Carrier { get; init; }

    public Vector2 PixelSize => Target == null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    public Vector3 Eye => Transform.Position + (Carrier?.DrawOffset ?? Vector3.Zero);

    /// <summary>From the world to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Eye, Transform.Forward, Transform.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), PixelSize.X / PixelSize.Y, Near, Far);

    internal static List<Camera> Running { get; } = [];

    /// <summary>A point's place in pixels from the bottom left, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        return new Vector3((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * PixelSize, clip.W);
    }

    /// <summary>The direction from the camera through a pixel.</summary>
    public Vector3 DirectionThrough(Vector2 pixel)
    {
        var slope = (2 * pixel - PixelSize) / PixelSize.Y * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        return Vector3.Transform(new Vector3(slope, 1).Normalized(), Transform.Rotation);
    }

    protected override void OnEnable() => Running.Insert(Running.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => Running.Remove(this);
}
