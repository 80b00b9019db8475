/*
 * Acts out a person once per call of Perform and writes the result to the shared bones array and
 * to Face. Each call reads the animator's state, moves the footwork, blends a pose, turns the head
 * toward the watcher and lets the solver fill the bones. The order matters: the footwork moves
 * with the pose of the last call, because the new target pose reads its swing and sway. The gaze
 * needs the solved head bone, and so comes before the bones are moved into the object's space.
 */
using static System.MathF;
using static Cordon.Content.Sculpt;

namespace Cordon.Content;

/// <summary>
/// What the shader paints on a face: the shift of the pupils in centimetres, and how open the eyes and the jaw are.
/// </summary>
internal readonly record struct Expression(Vector2 Gaze, float EyesOpen, float Jaw);

/// <summary>Acts out an animator's state: fades between poses, steps, watches the player, blinks and speaks.</summary>
internal sealed class Performer(PersonModel model, Animator animator, Transform body, Matrix4x4[] bones, AudioSource? voice)
{
    public const string VariantParameter = "Variant";

    private const float FadeSeconds = 0.5f;

    // After a longer pause or a longer jump, the body is put in its place and not walked there.
    private const float LongestPause = 0.35f, LongestJump = 90;
    private const float FurthestLook = 1.15f, LookingRange = 700;
    private const float BlinkInterval = 3.7f, BlinkSeconds = 0.2f;

    private readonly Choreography choreography = new(model.Anatomy);
    /// <summary>
    /// Holds the same array that Perform later reads for the gaze and moves into the object's
    /// space.
    /// </summary>
    private readonly PoseSolver solver = new(model.Anatomy, bones);
    private readonly Footwork footwork = new();
    private readonly Speech speech = new(voice);
    /// <summary>
    /// Shifts the clock by instance, so that people do not blink and glance in step: id 3 runs
    /// 21.93 seconds ahead.
    /// </summary>
    private readonly float clockOffset = animator.InstanceId * 7.31f % 100;
    private AnimationState? state;
    private EBodyAnimation animation;
    /// <summary>
    /// The blended pose without the head's turn and the voice's jaw, which go only into a copy, so
    /// they do not pile up from call to call.
    /// </summary>
    private Pose shown, fadedFrom;
    private Vector2 look;
    /// <summary>
    /// Makes the first pause infinite, so the first call counts as a cut and places the body.
    /// </summary>
    private double lastTime = double.NegativeInfinity;
    private float fade;

    public Expression Face { get; private set; }

    /// <summary>
    /// The remainder is taken as a double, before the cast, which keeps the float small enough for
    /// fine steps.
    /// </summary>
    private float Clock => (float)(Time.Game % 3600) + clockOffset;

    public void Perform(Vector3 watcher, bool isZombie)
    {
        // The position is divided by the model's scale, because footwork and solver count in the
        // model's own units.
        float seconds = (float)(Time.Game - lastTime), yaw = float.DegreesToRadians(Rotations.YawOf(body.Forward));
        var position = body.Position / model.Scale;
        bool isCut = seconds > LongestPause || Vector3.Distance(position, footwork.Position) > LongestJump;
        lastTime = Time.Game;

        // Comes first, since TakePlace reads the animation and the blend below reads the fade.
        FollowAnimator(seconds, isCut);
        if (isCut)
            TakePlace(position, yaw, isZombie);
        else
            footwork.Follow(position, yaw, shown, seconds);

        shown = Pose.Lerp(fadedFrom, Target(isZombie), Ramp(0, 1, fade));
        var toWorld = Matrix4x4.CreateRotationY(footwork.Yaw) * Matrix4x4.CreateTranslation(footwork.Position);
        var seen = Vector3.Transform(watcher / model.Scale, Inverse(toWorld));
        // The head closes a share of the gap that depends on the time passed, not on the frame
        // count: about 39% in 0.1 seconds. After a cut it turns at once.
        var pose = Watching(shown, seen, catchUp: isCut ? 1 : 1 - Exp(-seconds * 5));
        pose.Jaw = Max(pose.Jaw, speech.Loudness() * 0.4f);

        solver.Solve(pose, footwork.Hold(isLeft: false), footwork.Hold(isLeft: true));
        Face = new Expression(GazeAt(seen), isZombie ? 1.15f : EyesOpen(), pose.Jaw);

        // The solved bones stand where the trailing footwork is. Going through the world and back
        // by the object's own matrix keeps that lag visible when the object's transform is
        // applied.
        var toObject = toWorld * Matrix4x4.CreateScale(model.Scale) * Inverse(body.LocalToWorld);
        foreach (ref var bone in bones.AsSpan())
            bone *= toObject;
    }

    private static Matrix4x4 Inverse(in Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;

    private Pose Target(bool isZombie) =>
        choreography.PoseOf(animation,
            new Cue(Clock, (int)animator.GetFloat(VariantParameter), isZombie, footwork.Swing, footwork.Sway));

    private void FollowAnimator(float seconds, bool isCut)
    {
        // A fade starts from the pose now shown, even in the middle of another fade, so nothing
        // jumps. The state's name must be a member of EBodyAnimation, or Parse throws.
        if (state != animator.State)
            (state, animation, fadedFrom, fade) = (animator.State, Enum.Parse<EBodyAnimation>(animator.State.Name), shown, 0);

        fade = isCut ? 1 : Min(fade + seconds / FadeSeconds, 1);
    }

    /// <summary>Someone who is first seen on the move is given the last steps that led here, so as to be in mid-stride.</summary>
    private void TakePlace(Vector3 position, float yaw, bool isZombie)
    {
        const float Tick = 0.04f;
        bool isWalking = animation is EBodyAnimation.walk or EBodyAnimation.ZombieWalk;
        var velocity = new Vector3(Sin(yaw), 0, Cos(yaw)) * PeopleTemplates.WalkingSpeed / model.Scale;
        // One full cycle and the current part of the next: at a state time of 1.5 this is 1.5 /
        // 0.04, cut to 37 ticks. Someone who stands gets none and is only placed.
        int ticks = isWalking ? (int)((1 + animator.StateTime % 1) / Tick) : 0;
        var pose = Target(isZombie);
        footwork.Place(position - velocity * ticks * Tick, yaw, pose);
        // The count drops before the body of the loop runs, so the last step has zero ticks left
        // and ends exactly at the position.
        while (ticks-- > 0)
            footwork.Follow(position - velocity * ticks * Tick, yaw, pose, Tick);
    }

    private Pose Watching(Pose pose, Vector3 watcher, float catchUp)
    {
        var line = watcher - Anatomy.HeadOrigin - pose.HipShift;
        var angles = new Vector2(Atan2(-line.Y, float.Hypot(line.X, line.Z)), Atan2(line.X, line.Z));
        // Interest is full up to 1.15 radians to the side and gone at 1.85. It also fades between
        // 560 and 700 units of distance.
        float interest = pose.Attention * Ramp(FurthestLook + 0.7f, FurthestLook, Abs(angles.Y))
            * Ramp(LookingRange, LookingRange * 0.8f, line.Length());
        var wanted = Vector2.Clamp(angles, new(-0.4f, -FurthestLook), new(0.5f, FurthestLook)) * 0.75f * interest + Glance() * 0.25f;
        look = Vector2.Lerp(look, wanted, catchUp);
        pose.HeadTurn += new Vector3(look, 0);
        return pose;
    }

    /// <summary>Now and then the eyes leave the player for a moment: a pitch and a yaw, mostly zero.</summary>
    private Vector2 Glance() => new Vector2(0.3f, Sign(Sin(Clock * 0.3f))) * Ramp(0.965f, 0.975f, Abs(Sin(Clock * 0.3f))) * 0.7f;

    private Vector2 GazeAt(Vector3 watcher)
    {
        // Taking the watcher through the inverse of the head bone leaves only what the head's turn
        // has not covered yet. The pupils return to the middle as the watcher leaves the front of
        // the face.
        var line = Vector3.Normalize(Vector3.Transform(watcher, Inverse(bones[(int)Bone.Head])) - Anatomy.HeadOrigin);
        var gaze = line.AsVector2() * 1.3f * Ramp(0.3f, 0.6f, line.Z) + new Vector2(Glance().Y, -Glance().X) * 0.5f;
        return Vector2.Clamp(gaze, new(-0.6f, -0.25f), new(0.6f, 0.2f));
    }

    private float EyesOpen()
    {
        // The blink's time follows from the number of the interval alone, so calls within it agree
        // without stored state. With noise from 0 to 1 it falls 0.37 to 3.33 seconds in, clear of
        // both ends.
        float round = Floor(Clock / BlinkInterval), blinkAt = (round + 0.1f + 0.8f * Mottle.Smooth(round, 0)) * BlinkInterval;
        return 1 - Ridge(Clock - blinkAt, BlinkSeconds / 2);
    }
}
