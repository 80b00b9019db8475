namespace Cordon.Content;

/// <summary>The player: a body that walks, a head with the camera and the aim ray, and a hand for the tools.</summary>
internal static class PlayerRig
{
    private const float EyeHeight = 1.62f;
    private const float CrouchedEyeHeight = 0.75f;
    private const float FieldOfView = 55;
    private const float ZoomedFieldOfView = 16;
    private const float WalkingSpeed = 3;

    /// <summary>So high that the body is at speed, and at rest again, within a sixth of a second.</summary>
    private const float Drag = 15;

    /// <summary>The push that the drag cancels at walking speed. The drag acts on each step's push as well.</summary>
    private const float Push = WalkingSpeed * Drag / (1 - Drag * Time.PhysicsStep);

    public static Transform Build(SceneObject station)
    {
        var body = station.Child("Player", StationLayout.PlayerStart);
        var head = body.Child("Head", Vector3.UnitY * EyeHeight);
        body.Layer = Layers.Player;
        var shape = body.Add(new CapsuleCollider { Center = Vector3.UnitY * 0.95f, Radius = 0.3f, Height = 1.7f });
        var rigidBody = body.Add(new RigidBody { Drag = Drag });

        head.Add(new Camera { FieldOfView = FieldOfView, Layers = ~LayerMask.Of(Layers.Hand, Layers.Xray), Carrier = rigidBody });
        head.Add(new ZoomCamera { zoomInValue = ZoomedFieldOfView, zoomOutValue = FieldOfView });

        var tools = ToolTemplates.AddToHand(head);
        body.Add(new PlayerController { items = tools.Items, xrayObj = tools.XrayView, col = shape });
        body.Add(new HandsOffHome([.. tools.Items.Select(item => item.SceneObject.Get<Camera>())]));
        body.Add(new PlayerMovement { accessKey = AccessKey.PLayer, rb = rigidBody, moveSpeed = Push });
        var view = body.Add(new CameraHandler
        {
            accessKey = AccessKey.PLayer,
            playerBody = body.Transform,
            cameraQuaternion = head.Transform,
            sitUpPoint = body.Mark("Standing eye", Vector3.UnitY * EyeHeight),
            sitDownPoint = body.Mark("Crouched eye", Vector3.UnitY * CrouchedEyeHeight),
        });
        body.Add(new ArrivalView(view));
        head.Add(new RaycastHandler
        {
            accessKey = AccessKey.PLayer,
            startPoint = head.Transform,
            endPoint = head.Mark("Aim", Vector3.UnitZ),
            maxDistance = StationLayout.AimReach,
            raycastLayer = LayerMask.Of(Layers.Aim),
        });
        return body.Transform;
    }
}
