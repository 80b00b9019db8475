/*
 * Runs once before each draw and does nothing for a person who is out of sight or when there is no
 * main camera. The performer poses the bones and yields the face, the symptom painter yields the
 * eyes, and both are then written with the shadow into the uniforms that the renderers share. The
 * order matters: the eyes are read after the symptoms are updated, and the shadow after the bones
 * are posed. The level of detail is chosen last.
 */
namespace Cordon.Content;

/// <summary>Poses and paints a person before each frame that is drawn. It changes nothing that the rules can see.</summary>
internal sealed class PersonFigure : Component
{
    /// <summary>The coarse meshes take over when 720 pixels span this many metres at the person's distance.</summary>
    private const float CoarseViewHeight = 2.4f;
    private const float OutOfSight = 60;

    public required PersonModel model;
    public required Animator animator;
    public required MeshRenderer skin;
    public required MeshRenderer outfit;

    /// <summary>Shared by all of the person's renderers.</summary>
    public required Uniforms values;
    public required Matrix4x4[] bones;

    // The escort has none of these.
    public HumanStatusController? status;
    public SymptomHandler? markers;
    public AudioSource? voice;

    private readonly Vector4[] shadowBlots = new Vector4[3];
    private Performer? performer;
    private SymptomPainter? symptoms;

    protected override void OnBeforeDraw()
    {
        if (Camera.Main is not { } camera || Vector3.Distance(camera.Eye, Transform.Position) > OutOfSight)
            return;

        // Someone without a status controller, or without a status in its data, is treated as
        // healthy enough not to be a zombie.
        bool isZombie = status is { humanData.status: not null, IsZombie: true };
        performer ??= new Performer(model, animator, Transform, bones, voice);
        performer.Perform(camera.Eye, isZombie);

        if (markers != null)
            (symptoms ??= new SymptomPainter(model, markers)).Update(values);

        ShowFace(performer.Face, symptoms?.Eyes ?? EyeCondition.Healthy);
        values.Set("uTurned", isZombie ? 1 : 0);
        CastContactShadow();
        (skin.Mesh, outfit.Mesh) = ViewHeight(camera) > CoarseViewHeight ? model.Coarse : model.Fine;
    }

    /// <summary>
    /// The metres that 720 pixels span at the person's distance. At 3 metres with a field of view
    /// of 60 degrees that is 3.46, so the coarse meshes are used, but a screen 1440 pixels high
    /// halves it to 1.73 and keeps the fine ones. Smaller screens count as 720.
    /// </summary>
    private float ViewHeight(Camera camera)
    {
        float distance = Vector3.Distance(camera.Eye, Transform.Position + Vector3.UnitY * 1.4f);
        return distance * 2 * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)) / Math.Max(camera.PixelSize.Y / 720, 1);
    }

    private void ShowFace(Expression face, EyeCondition eyes)
    {
        // Heavy lids and swelling scale the opening, so a blink still closes the eyes fully.
        float lids = face.EyesOpen * (1 - model.Appearance.Features.HeavyLids * 0.16f - eyes.Swelling);
        values.Set("uExpression", new Vector4(face.Gaze, lids, face.Jaw));
        values.Set("uEyeWhite", new Vector4(eyes.White, eyes.Veins));
    }

    private void CastContactShadow()
    {
        var hips = Vector3.Transform(model.Anatomy.Joint(Bone.Pelvis), bones[(int)Bone.Pelvis]);
        var sole = new Vector3(12.3f, 0, 4);
        shadowBlots[0] = new Vector4(hips.X, hips.Z, 1 / 50f, 0.5f);
        shadowBlots[1] = Blot(Vector3.Transform(sole, bones[(int)Bone.Foot]));
        // The left foot uses the mirrored sole with the left bone, since the anatomy describes the
        // right side.
        shadowBlots[2] = Blot(Vector3.Transform(Sculpt.Mirrored(sole), bones[BoneWeights.OnLeft(Bone.Foot)]));
        values.Set("uBlots", shadowBlots);

        // The blot fades as the foot lifts, from 0.8 on the ground to nothing at 14.
        static Vector4 Blot(Vector3 foot) => new(foot.X, foot.Z, 1 / 13f, 0.8f * Sculpt.Ramp(14, 0, foot.Y));
    }
}
