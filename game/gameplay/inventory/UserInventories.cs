namespace Cordon.Game;

/// <summary>Keeps the player's day, money and rooms. It must start before the rooms and the day controller.</summary>
public sealed class UserInventories : SingletonCustom<UserInventories>
{
    public const string USER_DATA_KEY = "UserDataKey";

    /// <summary>Until the component starts, what a first start begins with.</summary>
    public UserData userData = new();

    public int Day => userData.currentLevel;

    public int Money => userData.money;

    public void UpdateUserData(UserDataPackage change)
    {
        userData.currentLevel += change.currentLevel;
        userData.money = (int)Math.Clamp((long)userData.money + change.money, 0, int.MaxValue);
        Store();
    }

    public void PurchasedQuarantineRoom(QuarantineData room)
    {
        userData.quarantinePurchased[room.iD] = room;
        Store();
    }

    public bool IsPurchasedRoom(int roomID) => GetQuarantine(roomID).purchased;

    public QuarantineData GetQuarantine(int id) => userData.quarantinePurchased[id];

    /// <summary>The first room that is not bought, or 0 when all are.</summary>
    public int GetNextQuarantine() => userData.quarantinePurchased.Find(room => !room.purchased).iD;

    public void TestLog()
    {
        this.Log("test normal log");
        this.Log(userData.quarantinePurchased);
        this.LogWarning(userData.quarantinePurchased);
        this.LogError(userData.quarantinePurchased);
    }

    protected override void OnStart()
    {
        userData = this.GetData<UserData>(USER_DATA_KEY, FieldJson.Write(userData), data => data.IsSound(ScheduledDays))!;

        // From the first start on every save holds it, so that one without it is known for damaged.
        if (!this.ContainKey(USER_DATA_KEY))
            Store();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            this.SaveData();
    }

    protected override void OnQuit()
    {
        this.SaveData();
        base.OnQuit();
    }

    private static int ScheduledDays() => Assets.Load<GameDataConfig>().humanData.Count;

    private void Store() => this.SetData(USER_DATA_KEY, FieldJson.Write(userData));
}
