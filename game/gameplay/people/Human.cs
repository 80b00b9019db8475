/*
 * Joins a person's record, held by the status controller, to a body that walks, turns and reports
 * its trigger contacts to the game manager. The kind of target decides the move: a Transform is
 * walked to by a tween, while a Vector3 is jumped to at once. Movers.Go stores the target before
 * it calls OnMove, which reads it back. The type and day properties read through to the record, so
 * it must be set before they are used.
 */
namespace Cordon.Game;

/// <summary>A person in the scene: a record with a body that walks, shows its marks and touches the station's triggers.</summary>
public sealed partial class Human : Walker, IHumanHandler
{
    public required float _movingSpeed;
    public float _rotateSpeed;
    public required SymptomHandler _symptoms;
    public required SoundManager _soundManager;
    public required HumanVoiceData voiceData;
    public required Outline[] quickOutlines;

    /// <summary>The colliders that the aim can hit.</summary>
    public required Collider[] _humanBone;

    public float maxWightOutline;
    public float minWightOutline;
    public required HumanStatusController humanStatusController;
    public required AnimationCollection animatorCollection;
    public required Animator animator;

    private IAnimatorHandler? animatorHandler;
    private Transform? waypoint;
    private bool isDestroyed;

    public bool IsCheckedHuman { get; set; }

    public int RoomNumber { get; set; }

    public bool IsZombie => humanStatusController.IsZombie;

    public bool IsInfected => humanStatusController.IsInfected;

    public HumanStatusType HumanStatusType => GetHumanData().status.statusType;

    public int HumanType { get => GetHumanData().humanType; set => GetHumanData().humanType = value; }

    public int DayInQuarantine { get => GetHumanData().dayInQuarantine; set => GetHumanData().dayInQuarantine = value; }

    public override float MovingSpeed => _movingSpeed;

    public override float RotateSpeed => _rotateSpeed;

    /// <summary>
    /// Explicit, because the public Adaptee inherited from Walker already holds the point for turns
    /// and jumps.
    /// </summary>
    Transform? IAdapter<Transform>.Adaptee { get => waypoint; set => waypoint = value; }

    public HumanData GetHumanData() => humanStatusController.humanData;

    public void OnUpdateHumanData(HumanData data) => humanStatusController.SetHumanData(data);

    public void InitHumanStatus(HumanSpawnData schedule, int slot) => humanStatusController.Init(schedule, slot);

    public void SetSpawnHumanDay(int day) => GetHumanData().callInDay = day;

    public void OnUpdateRoomNumber(int slot) => RoomNumber = slot;

    public bool IsHitEnemy(RaycastHit hit) => Array.IndexOf(_humanBone, hit.Collider) >= 0;

    public float GetMovingDistance(Transform target) => GetMovingDistance(target.Position);

    /// <summary>
    /// Needs a waypoint set by Init. A walk of 6 units at speed 2 takes 3 seconds, the same time
    /// that Go answers to its caller.
    /// </summary>
    void IMove<Transform>.OnMove() => StartMove(waypoint!.Position);

    void IMove<Vector3>.OnMove()
    {
        // A walk still running would go on writing the position and pull the person away from the
        // new point.
        Tweens.Kill(Transform);
        Transform.Position = Adaptee;
    }

    public void OnDestroy()
    {
        GameManager.Instance.OnShowDailyReport();
        Tweens.Kill(Transform);
        // Set before the object goes, so that later calls to OnPlayAnim and OnExitWalkState leave
        // the body alone.
        isDestroyed = true;
        SceneObject.Destroy();
    }

    protected override void OnWake() => animatorHandler = new HumanAnimator(animator, animatorCollection);

    protected override void OnStart() => ShowMarks();

    protected override void OnDestroyed() => OnDestroy();

    protected override void OnTriggerEnter(Collider other) => GameManager.Instance.OnMovedPoint(other, this);

    protected override void OnTriggerExit(Collider other) => GameManager.Instance.OnMoveOutPoint(other);
}
