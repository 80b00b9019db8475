/*
 * Walks the escort out along a route's follow points and then back along its comeback points.
 * OnPlayAnim picks the route's data and leaves its points for OnMove, which replaces a running
 * walk with a new FollowAndReturn routine. That routine takes both legs through WalkThrough, which
 * starts each turn and move and waits out the seconds it returns. The state callbacks play
 * animations through a handler that is null until OnWake.
 */
namespace Cordon.Game;

/// <summary>The officer who walks behind each person that leaves the checkpoint, and then returns.</summary>
public sealed class NPCPolice : Walker, INPC, IMove<List<Transform>>
{
    public List<NPCMoveData> moveData = [];
    public required float movingSpeed;
    public float rotateSpeed;
    public required AnimationCollection _animatorCollection;
    public required SoundManager _soundManager;
    public required Animator _animator;

    private static readonly Wait Pause = Wait.Seconds(1);

    private NPCMoveData? _currentMoveData;
    private NPCAnimator? animatorHandler;
    private List<Transform>? points;
    private Routine? walk;

    public AnimationCollection animatorCollection { get => _animatorCollection; set => _animatorCollection = value; }

    public Animator animator { get => _animator; set => _animator = value; }

    public override float MovingSpeed => movingSpeed;

    public override float RotateSpeed => rotateSpeed;

    List<Transform>? IAdapter<List<Transform>>.Adaptee { get => points; set => points = value; }

    /// <summary>Follows a person who sets off on a route. For an unknown route it takes the last known one's way, if any.</summary>
    public void OnPlayAnim(ZoneName route)
    {
        // With no match and no earlier route, both fields stay null and OnMove does nothing.
        _currentMoveData = moveData.Find(data => data.moveKey == route) ?? _currentMoveData;
        points = _currentMoveData?.followEnemyPoints;
        OnMove();
    }

    public void OnMove()
    {
        if (points == null || _currentMoveData == null)
            return;

        // Two walks at once would drag the escort to and fro between their points.
        walk?.Stop();
        // Stopping the routine only ends its waiting, so a move it has already begun must be ended
        // separately.
        Tweens.Kill(Transform);
        walk = StartRoutine(FollowAndReturn(points, _currentMoveData));
    }

    public float GetMovingDistance(List<Transform> target) =>
        target.Sum(point => GetMovingDistance(point.Position) + GetRotateDistance(point.Position));

    public override void OnEnterIdleState() => animatorHandler?.OnPlayAnim(EBodyAnimation.idle, 0);

    public override void OnEnterWalkState()
    {
        animatorHandler?.OnPlayAnim(EBodyAnimation.walk, 0);
        _soundManager.OnPlaySound(SoundType.FootStepSound, SoundName.Foot_step_1);
    }

    public override void OnExitWalkState() => _soundManager.OnStopSound(SoundType.FootStepSound);

    protected override void OnWake() => animatorHandler = new NPCAnimator(animator, animatorCollection);

    private IEnumerator FollowAndReturn(List<Transform> wayThere, NPCMoveData data)
    {
        yield return WalkThrough(wayThere);
        this.EnterIdleState();
        yield return Pause;

        // From here on points holds the way back, until OnPlayAnim or the Adaptee setter replaces
        // it.
        yield return WalkThrough(points = data.comebackPositions);
        // The turn's length is not waited for; the one-second pause runs alongside it.
        this.Face(data.lookAtAfterCompleteAnim.Position);
        yield return Pause;
        this.EnterIdleState();
    }

    private IEnumerator WalkThrough(List<Transform> waypoints)
    {
        this.EnterWalkState();
        foreach (var waypoint in waypoints)
        {
            // A turn of 0 seconds skips the wait, so the move starts in the same step.
            if (this.Face(waypoint.Position) is > 0 and var turn)
                yield return Wait.Seconds(turn);

            yield return Wait.Seconds(StartMove(waypoint.Position));
        }
    }
}
