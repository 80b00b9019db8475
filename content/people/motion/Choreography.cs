/*
 * Computes a full pose from an animation and a cue, keeping no state between calls, so the same
 * cue gives the same pose. PoseOf picks one method, and many of these start from Standing or
 * Shambling and replace only what differs. Movement comes from sine waves and smooth noise over
 * the cue's time, and steps come from its swing and sway. The body's build enters through the
 * shoulder, the belly and the width of the stance. Left limbs are written in the same coordinates
 * as right ones, as if mirrored.
 */
using static System.MathF;
using static Cordon.Content.Sculpt;

namespace Cordon.Content;

/// <summary>What the moment asks of a pose.</summary>
/// <param name="Time">Seconds, on a clock that differs from person to person.</param>
/// <param name="Swing">From 1 with the right foot ahead to -1 with the left, and 0 at rest.</param>
/// <param name="Sway">From 1 over the right foot to -1 over the left, and 0 at rest.</param>
internal readonly record struct Cue(float Time, int Variant, bool IsZombie, float Swing, float Sway);

/// <summary>The pose of every animation at any moment, fitted to one body.</summary>
internal sealed class Choreography(Anatomy anatomy)
{
    /// <summary>
    /// Stoop begins above an age value of 0.6 and grows evenly, to 0.08 at 1.
    /// </summary>
    private readonly float fat = anatomy.Appearance.Physique.Fat, stoop = Max(anatomy.Appearance.Physique.Age - 0.6f, 0) * 0.2f;
    private readonly float stanceWidth = (anatomy.Appearance.Physique.IsFemale ? 9 : 11.5f) + anatomy.Appearance.Physique.Fat * 2;
    private readonly bool isOnDuty = anatomy.Appearance.Clothes.Top == TopCut.Uniform;

    /// <summary>How far forward the front of the belly is.</summary>
    private float Belly => 10.5f + fat * 7.5f;

    /// <summary>
    /// The order of the cases matters. The two zombie animations come first, and the test of the
    /// cue then catches zombies in all other animations before the human poses are tried.
    /// </summary>
    public Pose PoseOf(EBodyAnimation animation, Cue cue) => animation switch
    {
        EBodyAnimation.ZombieWalk => Shambling(cue),
        EBodyAnimation.ZombieWorkedUp => Raging(cue),
        _ when cue.IsZombie => Shambling(cue),
        EBodyAnimation.walk or EBodyAnimation.rotation => Walking(cue),
        EBodyAnimation.sitDown => Crouching(cue),
        EBodyAnimation.Waiting => Waiting(cue),
        EBodyAnimation.WorkedUp => Restless(cue),
        _ => isOnDuty ? OnGuard(cue) : Standing(cue),
    };

    private static float Wave(float time, float period) => Sin(time * Tau / period);

    /// <summary>Wanders between -1 and 1, taking about <paramref name="period"/> to change.</summary>
    private static float Drift(float time, float period, int track) => Mottle.Smooth(time / period, track * 3) * 2 - 1;

    /// <summary>
    /// Sets how far the wrist is ahead and aside, then finds the drop that keeps it at the given
    /// reach from the shoulder. A lean man at rest has 4.5 ahead, 7 aside and a reach of 53.7, so
    /// the wrist hangs 53.05 below. Ahead and aside together must stay shorter than the reach, or
    /// the root has no value.
    /// </summary>
    private ArmPose Hanging(float swing, float flex = 0)
    {
        float ahead = 4.5f + swing + flex * 0.5f, reach = 53.7f - flex * 0.25f;
        float aside = 7 + fat * 3.5f + (anatomy.Appearance.Physique.IsFemale ? 2 : 0);
        var wrist = anatomy.Shoulder + new Vector3(aside, -Sqrt(reach * reach - ahead * ahead - aside * aside), ahead);
        return new ArmPose(wrist, new(0.25f, 0, -1), Twist: 0.25f, Grip: 0.15f);
    }

    private Pose Standing(Cue cue)
    {
        // Overdriving the wave by 2.2 and clamping it makes the weight rest on each side for about
        // 4.5 of the 13 seconds and cross over in about 2.
        float weight = Math.Clamp(Wave(cue.Time, 13) * 2.2f, -1, 1), breath = Wave(cue.Time, 3.9f);
        // Eases in and out of each rest without changing the range of -1 to 1.
        weight = Sin(weight * PI / 2);
        // Each Drift has its own track, so that hands, head and hips do not move in step; the
        // other poses carry on with tracks 6 to 8.
        return new Pose
        {
            HipShift = new(weight * 2.8f, -0.3f, Drift(cue.Time, 3, 0) * 0.7f),
            PelvisTurn = new(0, weight * 0.04f, weight * 0.04f),
            BackTurn = new(stoop - breath * 0.016f, -weight * 0.03f, -weight * 0.06f),
            HeadTurn = new(breath * 0.008f - stoop * 0.8f, 0, weight * 0.03f + Drift(cue.Time, 4, 1) * 0.04f),
            RightArm = Hanging(Drift(cue.Time, 3, 2) * 1.5f - weight) with { Grip = 0.2f + 0.25f * Drift(cue.Time, 1.7f, 3) },
            LeftArm = Hanging(Drift(cue.Time, 3, 4) * 1.5f + weight) with { Grip = 0.2f + 0.25f * Drift(cue.Time, 2.1f, 5) },
            RightFoot = new(stanceWidth, -1),
            LeftFoot = new(stanceWidth, 1.5f, 0.2f),
            Attention = 1,
        };
    }

    /// <summary>
    /// Arms swing against the legs: with the right foot ahead, the right arm goes back and is
    /// almost straight, while the left comes forward and bends. The sideways turns of pelvis, back
    /// and head, -0.11, 0.2 and -0.09 for a full swing, add up to nothing, so the head keeps facing
    /// ahead.
    /// </summary>
    private Pose Walking(Cue cue) => new()
    {
        HipShift = new(cue.Sway * 1.8f, -0.8f, -2),
        PelvisTurn = new(0.02f, -cue.Swing * 0.11f, cue.Sway * 0.035f),
        BackTurn = new(0.04f + stoop, cue.Swing * 0.2f, -cue.Sway * 0.045f),
        HeadTurn = new(-0.03f - stoop * 0.8f, -cue.Swing * 0.09f, 0),
        RightArm = Hanging(-cue.Swing * 16, flex: 4 - cue.Swing * 3.5f) with { Grip = 0.35f },
        LeftArm = Hanging(cue.Swing * 16, flex: 4 + cue.Swing * 3.5f) with { Grip = 0.35f },
        RightFoot = new(stanceWidth - 2.5f, 0, 0.08f),
        LeftFoot = new(stanceWidth - 2.5f, 0, 0.08f),
        Attention = 0.3f,
    };

    private Pose OnGuard(Cue cue)
    {
        // The left wrist is set 1 lower and 3 further back, so that the hands do not fill the same
        // space.
        var behind = new ArmPose(new(8, 101, -18.5f), new(1, 0, -0.45f), Twist: 0.3f, Grip: 0.7f);
        return Standing(cue) with
        {
            RightArm = behind,
            LeftArm = behind with { Wrist = behind.Wrist + new Vector3(0, -1, -3) },
            RightFoot = new(17, 0, 0.25f),
            LeftFoot = new(17, 0, 0.25f),
            Attention = 0.6f,
        };
    }

    private Pose Waiting(Cue cue)
    {
        var pose = Standing(cue) with { Attention = 0.75f };
        var onHip = new ArmPose(new(19.5f + fat * 4.2f, 107, -3), new(1, 0.1f, -0.35f), Twist: 0.25f, Bend: -0.55f);
        // Measured from the belly, so that a fatter body holds its hands further out: 15 when fat
        // is 0 and 22.5 when it is 1.
        var clasped = new ArmPose(new(9.5f, 100 + fat * 4, Belly + 4.5f), new(1, 0, -0.5f), Twist: 0.35f, Bend: 0.2f, Grip: 0.3f);
        var onNeck = new ArmPose(new(10.5f, 153 + Wave(cue.Time, 1.6f), -3), new(0.55f, -0.7f, 1),
            Twist: 0.2f, Bend: 0.5f, Grip: 0.3f);
        // Variants repeat after four, so 6 stands like 2, with hands clasped.
        return (cue.Variant % 4) switch
        {
            0 => WithArmsFolded(pose),
            1 => pose with { RightArm = onHip, LeftArm = onHip, RightFoot = new(15, 0, 0.3f), LeftFoot = new(15, 2, 0.3f) },
            2 => pose with
            {
                RightArm = clasped,
                LeftArm = clasped with { Wrist = clasped.Wrist + new Vector3(0, -1.5f, 3) },
                HeadTurn = pose.HeadTurn + new Vector3(0.16f, 0, 0),
            },
            _ => pose with
            {
                RightArm = onNeck,
                HeadTurn = pose.HeadTurn + new Vector3(0.08f, 0, 0.1f),
                LeftFoot = new(14, 11, 0.4f),
            },
        };
    }

    /// <summary>
    /// Negative X carries each wrist across the middle. The right one lies 6.5 higher and 3.5
    /// further out than the left, which keeps the forearms apart.
    /// </summary>
    private Pose WithArmsFolded(Pose pose) => pose with
    {
        RightArm = new(new(-7, 121.5f, Belly + 8.5f), new(1, -0.75f, 0.1f), Twist: 0.2f, Bend: 0.75f, Grip: 0.35f),
        LeftArm = new(new(-6, 115, Belly + 5), new(1, -0.75f, 0.1f), Twist: 0.2f, Bend: 0.6f, Grip: 0.5f),
    };

    /// <summary>Hunched, shivering and rocking, with a fit of coughing now and then.</summary>
    private Pose Restless(Cue cue)
    {
        float time = cue.Time, shiver = Wave(time, 0.11f) * 0.008f, rock = Wave(time, 1.9f);
        // A fit lasts about 1.7 of every 5.5 seconds. Only the upper half of the quick wave
        // counts, which gives some four coughs with a pause after each.
        float fit = Ramp(0.55f, 0.85f, Wave(time, 5.5f)), cough = fit * Max(Wave(time, 0.42f), 0);
        // Running the clock three times as fast turns calm standing into fidgeting; the 13 seconds
        // of shifting weight become about 4.3.
        var pose = Standing(cue with { Time = time * 3 });
        var onBelly = new ArmPose(new(8, 115, Belly + 4), new(1, -0.3f, -0.3f), Twist: 0.2f, Bend: 0.5f, Grip: 0.3f);
        var scratching = new ArmPose(new(-3, 127 + Wave(time, 0.45f) * 2.5f, Belly + 8), new(1, -1, 0.2f), Bend: 0.7f, Grip: 0.7f);
        var onBrow = new ArmPose(new(14.5f, 155, 10), new(0.6f, -1, 0.5f), Twist: -0.3f, Bend: -0.1f, Grip: 0.2f);
        pose = pose with
        {
            HipShift = pose.HipShift + new Vector3(0, -2, -3.5f - cough),
            BackTurn = new(0.3f + rock * 0.07f + cough * 0.16f, Drift(time, 1.2f, 6) * 0.2f + shiver, shiver),
            HeadTurn = new(cough * 0.2f, Drift(time, 0.8f, 7) * 0.3f * (1 - fit), 0),
            RightArm = cue.Variant % 2 == 0 ? scratching : onBrow,
            LeftArm = onBelly,
            Attention = 0.3f,
            Jaw = 0.12f + cough * 0.4f,
        };
        var atMouth = new ArmPose(new(7, 145, 24), new(0.6f, -1, 0.2f), Twist: 0.3f, Bend: 0.1f, Grip: 1.1f);
        // Only the right arm differs between the two poses, so the fit lifts that hand to the
        // mouth and lets it sink again.
        return Pose.Lerp(pose, pose with { RightArm = atMouth }, fit);
    }

    /// <summary>
    /// Only Attention is left over from Standing. The hips drop by 50 and move back while the trunk
    /// leans forward, and the head tilts back to keep looking ahead.
    /// </summary>
    private Pose Crouching(Cue cue)
    {
        var onKnee = new ArmPose(new(15, 134, 42), new(1, -0.6f, -0.4f), Twist: 1.2f, Bend: 0.5f, Grip: 0.2f);
        return Standing(cue) with
        {
            HipShift = new(0, -50, -22),
            PelvisTurn = new(0.3f, 0, 0),
            BackTurn = new(0.35f - Wave(cue.Time, 3.9f) * 0.016f, 0, 0),
            HeadTurn = new(-0.5f, 0, 0),
            RightArm = onKnee,
            LeftArm = onKnee,
            RightFoot = new(16, 0, 0.3f),
            LeftFoot = new(16, 0, 0.3f),
        };
    }

    private Pose Shambling(Cue cue)
    {
        // The twitch stays at 0 until the fast noise passes 0.55, so it comes in short, irregular
        // jerks.
        float time = cue.Time, loll = Wave(time, 3.1f), twitch = Ramp(0.55f, 0.8f, Drift(time, 0.22f, 8));
        // Kept lopsided on purpose of the gait: the feet, the reach of the arms and the tilt of
        // the head differ from side to side. The head's -0.5 roughly undoes the forward lean of
        // 0.12 and 0.36. Age and stoop play no part.
        return new Pose
        {
            HipShift = new(cue.Sway * 4 + loll * 2, -6, -5),
            PelvisTurn = new(0.12f, -cue.Swing * 0.16f, cue.Sway * 0.06f),
            BackTurn = new(0.36f + Wave(time, 2.3f) * 0.04f, 0.12f + cue.Swing * 0.12f, 0.13f + loll * 0.06f - cue.Sway * 0.14f),
            HeadTurn = new(-0.5f, twitch * 0.2f - 0.1f, -0.42f + loll * 0.1f + twitch * 0.15f),
            RightArm = Reaching(new(1, 14 + Wave(time, 2.1f) * 4, 48), grip: 0.45f + Wave(time, 1.3f) * 0.35f),
            LeftArm = Reaching(new(4, -10 + Wave(time, 2.7f) * 5, 44), grip: 0.6f + twitch * 0.3f) with { Bend = 0.8f },
            RightFoot = new(13, 6, 0.1f),
            LeftFoot = new(14, -9, -0.35f),
            Attention = 0.6f,
            Jaw = 0.65f + 0.3f * Wave(time, 1.7f),
            Limp = 1,
        };
    }

    /// <summary>Lunges and claws at the player, each slot in its own time.</summary>
    private Pose Raging(Cue cue)
    {
        // The variant changes the pace, so that neighbours fall out of step: variant 3 runs 1.21
        // times as fast as variant 0.
        float time = cue.Time * (1 + cue.Variant * 0.07f), lunge = Ramp(-0.4f, 0.9f, Wave(time, 2.2f));
        // Sine and cosine are a quarter turn apart, so each hand circles instead of moving to and
        // fro, and the opposite signs below put the arms half a turn apart.
        var (rise, reach) = SinCos(time * Tau / 1.1f);
        // Uses the cue's own time, not the quickened one; the turn of pelvis and head and the limp
        // are kept from here.
        var pose = Shambling(cue);
        return pose with
        {
            HipShift = new(pose.HipShift.X, -9 - lunge * 3, -6 + lunge * 9),
            BackTurn = pose.BackTurn + new Vector3(lunge * 0.12f, -reach * 0.2f, -0.08f),
            RightArm = Reaching(new(5, 20 + rise * 11, 37 - reach * 8), grip: 0.6f - rise * 0.35f),
            LeftArm = Reaching(new(7, 16 - rise * 11, 37 + reach * 8), grip: 0.6f + rise * 0.35f),
            RightFoot = new(15, 16, 0.15f),
            LeftFoot = new(16, -16, 0.3f),
            Attention = 0.9f,
            Jaw = 0.45f + 0.55f * lunge,
        };
    }

    /// <summary>
    /// Starting from the shoulder keeps the same gesture on bodies whose shoulders sit elsewhere.
    /// </summary>
    private ArmPose Reaching(Vector3 fromShoulder, float grip) =>
        new(anatomy.Shoulder + fromShoulder, new(1, -0.8f, 0), Twist: 0.8f, Bend: 0.3f, Grip: grip);
}
