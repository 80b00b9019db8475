namespace Cordon.Game;

/// <summary>The record of one person. The person in the scene and the room store share it, and it is saved as it stands.</summary>
public sealed class HumanData(HumanInfo info, HumanStatus status)
{
    public HumanInfo info = info;
    public HumanStatus status = status;
    public int dayInQuarantine;

    /// <summary>The position of the person's model among the templates.</summary>
    public int humanType;

    public int callInDay;

    /// <summary>False for a stored record that lacks a name or a usable status.</summary>
    internal bool IsWhole => info is { humanName: not null } && status is { IsWhole: true };

    public override string ToString() => Json.Write(this);

    /// <summary>Whether two records are copies of one person. No day's schedule holds the same slot twice.</summary>
    internal bool IsSamePerson(HumanData other) =>
        (callInDay, humanType, info.humanName) == (other.callInDay, other.humanType, other.info.humanName)
        && Json.Write(status) == Json.Write(other.status);
}
