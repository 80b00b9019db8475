namespace Cordon.Game;

/// <summary>A gate on a route. It opens as a person enters its volume and closes behind that person.</summary>
public abstract class RouteGate : PointCollisionEvent, IOpenGate, ICloseGate
{
    public required Collider gateBox;
    public Vector3 openPosition;
    public Vector3 closeRotation;
    public float openTime;
    public float closeTime;

    public Vector3 OpenRotation => openPosition;

    public float OpenTime => openTime;

    public Vector3 CloseRotation => closeRotation;

    public float CloseTime => closeTime;

    private protected override Collider Volume => gateBox;

    private protected abstract Transform[] Leaves { get; }

    public void OpenGate() => GateLeaves.Swing(openPosition, openTime, Leaves);

    public void CloseGate() => GateLeaves.Swing(closeRotation, closeTime, Leaves);

    private protected override void OnEnter(IHumanHandler human) => OpenGate();

    private protected override void OnLeave() => CloseGate();

    /// <summary>Pays for a right decision or charges for a wrong one, and tells the player.</summary>
    private protected static void SettleMoney(RewardConfig reward, bool right)
    {
        int amount = right ? reward.GetReward() : -reward.GetInvalidHuman();
        UserInventories.Instance.UpdateUserData(new UserDataPackage { money = amount });
        Game.CountPersonChecked(right);
        Game.OnDecisionApplied();
        Game.ShowMessage(right ? MessageKey.HumanValid : MessageKey.HumanInvalid, $"${amount}");
    }
}

/// <summary>A route's gate with one leaf.</summary>
public abstract class SingleGate : RouteGate, IGate<Transform>
{
    public required Transform gateTransform;

    public Transform Gate => gateTransform;

    private protected override Transform[] Leaves => [gateTransform];
}
