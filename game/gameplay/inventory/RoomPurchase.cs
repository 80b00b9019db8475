namespace Cordon.Game;

/// <summary>The one way in which a quarantine room becomes the player's.</summary>
internal static class RoomPurchase
{
    /// <summary>Buys a room with money. False, with nothing changed, when there is too little.</summary>
    public static bool TryBuy(int room, int price)
    {
        var inventory = UserInventories.Instance;
        if (inventory.Money < price)
            return false;

        Grant(room);
        inventory.UpdateUserData(new UserDataPackage { money = -price });
        Preferences.Save();
        TrackingEvent.LogChangedMoney(earn: false, TrackingEvent.Cash, price, PositionName.BUY_ROOM_KEY);
        return true;
    }

    /// <summary>The room's list is written first; it counts only once the inventory, with its payment, is saved too.</summary>
    public static void Grant(int room)
    {
        GameManager.Instance.ExpandQuarantineZone(room);
        UserInventories.Instance.PurchasedQuarantineRoom(new QuarantineData { purchased = true, iD = room });
    }
}
