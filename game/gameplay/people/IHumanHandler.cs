namespace Cordon.Game;

/// <summary>A person, as the rest of the game addresses one. A move to a point is a jump; a move to a transform is a walk.</summary>
public interface IHumanHandler : IMove<Vector3>, IMove<Transform>, IRotate<Vector3>, IStateController
{
    /// <summary>True once the person has been counted at the checkpoint today.</summary>
    bool IsCheckedHuman { get; set; }

    /// <summary>The person's slot within a quarantine room.</summary>
    int RoomNumber { get; set; }

    bool IsZombie { get; }

    bool IsInfected { get; }

    int HumanType { get; set; }

    int DayInQuarantine { get; set; }

    /// <summary>Removes the person from the game.</summary>
    void OnDestroy();

    /// <summary>Shows the marks of a new day.</summary>
    void OnUpdateHumanState();

    bool IsHitEnemy(RaycastHit hit);

    HumanData GetHumanData();

    void OnUpdateHumanData(HumanData data);

    void OnUpdateRoomNumber(int slot);

    void OnPlayAnim(EBodyAnimation animation);

    void OnOutlineEnemy(RaycastHit hit);

    void OnPlaySound(SoundType type, SoundName name);

    void OnStopSound(SoundType type);

    SoundName GetBadVoice();

    SoundName GetGoodVoice();

    SoundName GetScareVoice();

    void EnableModel(bool enabled);

    void InitHumanStatus(HumanSpawnData schedule, int slot);

    void SetSpawnHumanDay(int day);
}
