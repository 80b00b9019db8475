using static System.MathF;
using static Cordon.Content.Sculpt;

namespace Cordon.Content;

/// <summary>A foot in the body's own space: the place below its ankle, raised while it swings, and how it is turned.</summary>
internal readonly record struct Foothold(Vector3 Place, float Yaw, float Pitch);

/// <summary>
/// Keeps each foot planted in the world until it is its turn to step, so that feet never slide, however the body is moved or
/// turned. The drawn body trails its object a little, which softens starts and stops. Lengths are the model's centimetres.
/// </summary>
internal sealed class Footwork
{
    private const float StepsPerSecond = 1.9f, ShufflesPerSecond = 3, LongestStep = 66;
    private const float SwingShare = 0.84f;

    /// <summary>How far ahead of the body a foot lands, as a share of the step's length.</summary>
    private const float Lead = 0.47f;
    private const float TrailingSeconds = 0.09f;
    private const float WalkingSpeed = 110, LeastSpeed = 8;
    private const float TolerableOffset = 5, TolerableTwist = 0.25f;

    private readonly Foot[] feet = [new(Side: 1), new(Side: -1)];
    private Vector3 velocity;
    private float progress;
    private int stepping;

    public Vector3 Position { get; private set; }

    public float Yaw { get; private set; }

    /// <summary>From 0 at rest to 1 at a full walk.</summary>
    public float Pace => Saturate(velocity.Length() / WalkingSpeed);

    /// <inheritdoc cref="Cue.Swing"/>
    public float Swing => -Cos((progress + 0.1f) * PI) * feet[stepping].Side * Pace;

    /// <inheritdoc cref="Cue.Sway"/>
    public float Sway => -Sin(progress * PI) * feet[stepping].Side * Pace;

    /// <summary>Stands the body somewhere at once.</summary>
    public void Place(Vector3 position, float yaw, in Pose pose)
    {
        (Position, Yaw, velocity, progress) = (position, yaw, Vector3.Zero, 0);
        foreach (var foot in feet)
            (foot.Place, foot.Yaw, foot.Lift) = (Home(foot, pose), HomeYaw(foot, pose), 0);
    }

    public void Follow(Vector3 position, float yaw, in Pose pose, float seconds)
    {
        if (seconds <= 0)
            return;

        float catchUp = 1 - Exp(-seconds / TrailingSeconds);
        velocity = (position - Position) * catchUp / seconds;
        Position += velocity * seconds;
        Yaw += IEEERemainder(yaw - Yaw, Tau) * catchUp;

        if (progress == 0 && !TryStartStep(pose))
            return;

        float rate = Max(Mix(ShufflesPerSecond, StepsPerSecond, Pace), velocity.Length() / LongestStep);
        progress += seconds * rate;
        SwingFoot(feet[stepping], pose, rate);
        if (progress < 1)
            return;

        float overrun = Min(progress - 1, 0.5f);
        (stepping, progress) = (1 - stepping, 0);
        if (!TryStartStep(pose))
            return;

        // The next foot has been on its way for the rest of a long frame. Left behind, it would pull the hips into a lunge.
        progress = overrun;
        SwingFoot(feet[stepping], pose, rate);
    }

    /// <summary>The right foot, or the left one mirrored to the right.</summary>
    public Foothold Hold(bool isLeft)
    {
        var foot = feet[isLeft ? 1 : 0];
        var place = Vector3.Transform(foot.Place - Position, Matrix4x4.CreateRotationY(-Yaw));

        // The heel rises as the foot is left behind, and leads as it reaches ahead.
        float pitch = 0.85f * Ramp(-10, -52, place.Z) - 0.28f * Ramp(14, 34, place.Z) * Pace;
        return new Foothold(new(place.X * foot.Side, foot.Lift, place.Z), IEEERemainder(foot.Yaw - Yaw, Tau) * foot.Side, pitch);
    }

    private static Stance StanceOf(Foot foot, in Pose pose) => foot.Side > 0 ? pose.RightFoot : pose.LeftFoot;

    private bool TryStartStep(in Pose pose)
    {
        if (velocity.Length() < LeastSpeed && !IsMisplaced(feet[stepping], pose))
        {
            if (!IsMisplaced(feet[1 - stepping], pose))
                return false;

            stepping = 1 - stepping;
        }

        var foot = feet[stepping];
        (foot.LeftFrom, foot.LeftYaw) = (foot.Place, foot.Yaw);
        return true;
    }

    private void SwingFoot(Foot foot, in Pose pose, float rate)
    {
        if (foot.Lift == 0 && progress > SwingShare && foot.Place != foot.LeftFrom)
            return;

        float swung = Min(progress / SwingShare, 1), eased = Mix(Ramp(0, 1, swung), swung * (2 - swung), 0.3f);
        var landing = Home(foot, pose) + velocity * ((SwingShare - progress + Lead) / rate);
        foot.Place = Mix(foot.LeftFrom, landing, eased);
        foot.Yaw = foot.LeftYaw + IEEERemainder(HomeYaw(foot, pose) - foot.LeftYaw, Tau) * eased;

        float dragging = foot.Side < 0 ? pose.Limp * 0.75f : 0;
        foot.Lift = swung < 1 ? Sin(Pow(swung, 0.6f) * PI) * Mix(3.5f, 8, Pace) * (1 - dragging) : 0;
    }

    private bool IsMisplaced(Foot foot, in Pose pose) =>
        Vector3.Distance(foot.Place, Home(foot, pose)) > TolerableOffset
        || Abs(IEEERemainder(foot.Yaw - HomeYaw(foot, pose), Tau)) > TolerableTwist;

    private Vector3 Home(Foot foot, in Pose pose)
    {
        var stance = StanceOf(foot, pose);
        return Position + Vector3.Transform(new Vector3(stance.Out * foot.Side, 0, stance.Ahead - 2), Matrix4x4.CreateRotationY(Yaw));
    }

    private float HomeYaw(Foot foot, in Pose pose) => Yaw + StanceOf(foot, pose).Splay * foot.Side;

    private sealed record Foot(int Side)
    {
        public Vector3 Place, LeftFrom;
        public float Yaw, LeftYaw, Lift;
    }
}
