/*
 * Spins the wheel and pays the slot it stops at. Enabling loads the record and unlocks the
 * buttons, and OnStart fills the slots. RotateCircle draws the slot into idReward before the wheel
 * turns, so the animation leads to a result already fixed. After the turn one routine pauses and
 * pays, then a second pauses, unlocks the buttons, resets the wheel and shows the prize.
 */
namespace Cordon.Game;

/// <summary>The wheel's panel. It is no window and no part of the boot: it loads its record each time it opens.</summary>
public sealed class PopupSpin : FeatureBase
{
    private const float PauseSeconds = 0.5f;

    public required DataSpin dataSpin;
    public required Template<InitItemSpin> itemTemplate;
    public required List<Transform> lstPosItem;
    public required Transform circle;
    public required Button btnClose;
    public required Button btnSpin;
    public required Button btnSpinWatchAds;
    public required PopupRewardSpin popupReward;

    private readonly List<InitItemSpin> lstItem = [];
    private SpinPlayerData playerDataSpin = new();
    private Wait wait = Wait.Seconds(2);
    /// <summary>
    /// Two handles, because the paying routine starts the announcing one: with a shared handle
    /// Restart would stop the routine it is called from.
    /// </summary>
    private Routine? paying, announcing;
    private int idReward;

    /// <summary>
    /// TotalHours gives 24 for a full day, where Hours would give 0.
    /// </summary>
    public int hours => (int)TimeCountdown().TotalHours;

    public int minutes => TimeCountdown().Minutes;

    public int seconds => TimeCountdown().Seconds;

    public static TimeSpan TimeCountdown() => Stamps.UntilMidnight();

    public override void SaveData() => Preferences.SetString(PlayerPrefsKey.SPIN, FieldJson.Write(playerDataSpin));

    public override IEnumerator LoadData()
    {
        yield return null;
        playerDataSpin = StoredRecord.Read(PlayerPrefsKey.SPIN, FieldJson.Read<SpinPlayerData>) ?? new();
        ActiveButton(true);
    }

    public override IEnumerator CheckNewDays(bool isNewDay) => throw new NotImplementedException();

    public override IEnumerator StartFeature() => throw new NotImplementedException();

    public void InitReward()
    {
        // Zip pairs slots and anchors in order, so an index in lstItem is also the slot's index in
        // the data, as ReciveItem expects. Each slot needs an anchor, since Zip stops at the
        // shorter list.
        foreach (var (item, anchor) in dataSpin.ListItemSpins.Zip(lstPosItem))
        {
            lstItem.Add(itemTemplate.Instantiate(anchor));
            lstItem[^1].Setup(item);
        }
    }

    public void ActiveButton(bool active)
    {
        // Just the button that fits the turns left is switched. If AmountTurnSpin passed between
        // zero and above between locking and unlocking, the two calls would act on different
        // buttons.
        var control = playerDataSpin.AmountTurnSpin > 0 ? btnSpin : btnSpinWatchAds;
        btnClose.Interactable = control.Interactable = active;
        control.SceneObject.SetActive(active);
    }

    public void EventButtonSpin()
    {
        if (playerDataSpin.AmountTurnSpin > 0)
            Spin();
    }

    public void Spin()
    {
        ActiveButton(false);
        RotateCircle();
    }

    public void RotateCircle()
    {
        idReward = Chance.Range(0, dataSpin.amountItem);
        int turns = Chance.Range(5, 8), duration = Chance.Range(3, 5);
        // With 8 slots, slot 3 and 5 turns give -135 - 1800 = -1935 degrees. Whole turns do not
        // change where the wheel stops, so the slot alone decides it. The 360f keeps the fraction
        // when the slots do not divide 360.
        float angle = -360f / dataSpin.amountItem * idReward - 360 * turns;
        // The tween starts from 0 whatever the wheel's rotation, so the wheel is set back to
        // identity between spins; otherwise it would jump at the start.
        Tweens.Value(circle, static () => 0, degrees => circle.LocalRotation = Rotations.Euler(0, 0, degrees), angle, duration)
            .Eased(Ease.InOutQuart)
            .OnComplete(() => Restart(ref paying, ShowPopupRewardSpin()));
    }

    public void ReciveItem(int id)
    {
        var item = lstItem[id].itemInfo;
        if (item.type == RewardSpin.Coin)
            UserManager.ClaimResource(ResourceType.Coin, item.total);

        // The coins are credited before this pause, so stopping the announcement does not cost the
        // player the prize.
        Restart(ref announcing, ShowSuccessSpin(item.img, item.total, isSkin: item.type == RewardSpin.Skin));
    }

    public IEnumerator ShowInitAgain()
    {
        yield return wait;
        InitReward();
    }

    protected override void OnWake() => btnSpin.Clicked += EventButtonSpin;

    protected override void OnEnable() => StartRoutine(LoadData());

    protected override void OnStart()
    {
        InitReward();
        circle.LocalRotation = Quaternion.Identity;
    }

    private IEnumerator ShowPopupRewardSpin()
    {
        // The assignment also replaces the initial 2 seconds in wait, so ShowInitAgain pauses for
        // half a second from then on.
        yield return wait = Wait.Seconds(PauseSeconds);
        ReciveItem(idReward);
    }

    private IEnumerator ShowSuccessSpin(Sprite? icon, int amount, bool isSkin)
    {
        yield return Wait.Seconds(PauseSeconds);
        ActiveButton(true);
        circle.LocalRotation = Quaternion.Identity;
        popupReward.ShowUi(icon, amount, isSkin);
    }

    /// <summary>
    /// Takes the handle by ref, so that the field itself holds the new routine and the next call
    /// can stop it.
    /// </summary>
    private void Restart(ref Routine? running, IEnumerator steps)
    {
        running?.Stop();
        running = StartRoutine(steps);
    }
}
