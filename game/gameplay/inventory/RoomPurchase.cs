namespace Cordon.Game;

/// <summary>How a quarantine room becomes the player's: for money, or for watched ads.</summary>
internal static class RoomPurchase
{
    public static bool CanAfford(int price) => UserInventories.Instance.Money >= price;

    /// <summary>The room's list is written first; it counts only once the inventory, with its payment, is saved too.</summary>
    public static void Buy(int room, int price)
    {
        GameManager.Instance.ExpandQuarantineZone(room);
        UserInventories.Instance.UpdateUserData(new UserDataPackage { money = -price });
        MarkBought(room);
        Preferences.Save();
        TrackingEvent.LogChangedMoney(earn: false, TrackingEvent.Cash, price, PositionName.BUY_ROOM_KEY);
    }

    public static void Grant(int room)
    {
        GameManager.Instance.ExpandQuarantineZone(room);
        MarkBought(room);
    }

    private static void MarkBought(int room) =>
        UserInventories.Instance.PurchasedQuarantineRoom(new QuarantineData { purchased = true, iD = room });
}
