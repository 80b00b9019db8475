namespace Cordon.Game;

/// <summary>Where people are and what the player aims at, as the day controller sees it.</summary>
public interface IZoneHandler
    : IExpandZone, INextLevel, IMovingHuman, ICheckHuman, IUpdateHuman, ICollisionTriggerEvent, IGetInfoHuman, IFocusModel, IEndLevel
{
    TableController TableController { get; }

    QuarantineRoomHandler QuarantineRoom { get; }

    bool IsCheckingZone { get; }

    void OnSwitchZone(bool isCheckingZone, int roomID);

    IHumanHandler? GetFocusHuman();

    ItemBase? OnGetFocusItem();

    ItemBase? TakeItem(ItemName name);

    bool IsHitItem();

    bool IsHitHuman();

    Transform? GetTransItem(ItemName name);

    void ActiveItem();

    int GetDangerRoom();
}

/// <summary>The quarantine rooms, as the zone controller sees them.</summary>
public interface IRoomHandler : IMovingHuman, IUpdateHuman, IEndLevel
{
    void OnMoveOutHuman(IHumanHandler human);
}

/// <summary>Takes in a room that was bought.</summary>
public interface IExpandZone
{
    void ExpandZone(int room);
}

/// <summary>Follows the change of day.</summary>
public interface INextLevel
{
    void OnNextDay();
}

/// <summary>Sends the current person somewhere, and says whether it can.</summary>
public interface IMovingHuman
{
    bool IsMovingHuman();

    void OnMovingHuman(ZoneName zone);
}

/// <summary>Begins and ends a recheck.</summary>
public interface ICheckHuman
{
    void OnCheckHuman();

    void OnComebackCheckZone();
}

/// <summary>Deals with one person at a time.</summary>
public interface IUpdateHuman
{
    IHumanHandler? CurrentHuman { get; }

    void OnUpdateHuman(IHumanHandler? newHuman);
}

/// <summary>Hears of people's trigger contacts.</summary>
public interface ICollisionTriggerEvent
{
    void OnMovedPoint(Collider other, IHumanHandler? human);

    void OnMoveOutPoint(Collider other);
}

/// <summary>Says how full the quarantine is.</summary>
public interface IGetInfoHuman
{
    string OnGetQuarantineInfo();

    string GetRoomInfo(int roomID);
}

/// <summary>Follows the player's aim.</summary>
public interface IFocusModel
{
    void OnPlayerFocus(IRaycastHandler ray);
}

/// <summary>Says whether the day may end, which it may not while a zombie sits in quarantine.</summary>
public interface IEndLevel
{
    bool IsEndLevel();
}
