/*
 * Opens on the symptoms and switches between its pages through ActiveGroup. The quarantine page is
 * rebuilt from the inventory and the game by OnClickQuarantineRoom, both when it is opened and
 * after a room is gained. A room can be bought with money, or unlocked by watching ads until its
 * counter is full; both ways go through RoomPurchase. A room's number is its index in each of the
 * parallel lists, so their order and lengths must agree. Visiting a room closes the tablet.
 */
namespace Cordon.Game;

/// <summary>The tablet: the manual of symptoms, and the quarantine rooms to buy and to visit.</summary>
public sealed class TabletPopup : Window
{
    public required ExpandRoomData expandRoomData;
    public required Button closeButton;
    public required Button symptomButton;
    public required Image symptomActiveState;
    public required Button quarantineButton;
    public required Image quarantineActiveState;
    public required CanvasGroup symptomsGroup;
    public required CanvasGroup quarantineRoomGroup;
    public required List<CanvasGroup> tabletGroups;

    // The lists below hold one entry for each room.
    public required List<Button> buyRoomButtons;
    public required List<Button> buyRoomWithAdsButtons;
    public required List<Button> switchRoomButtons;
    public required List<SceneObject> buyRoomButtonGroups;
    public required List<Label> humanCount;
    public required List<Label> rewardCount;
    public required List<Label> priceRoom;
    public required List<Image> blockImages;

    /// <summary>The notice that money is short.</summary>
    public required CanvasGroup enoughMoney;

    private Gameplayview? _gameplayview;

    private static GameManager Game => GameManager.Instance;

    /// <summary>The tablet's own copy, whose counters are the ones counted and saved.</summary>
    private ExpandRoomData ExpandRoomData => field ??= expandRoomData.Copy();

    public override void Initialize()
    {
        _gameplayview = UIManager.Instance.GetWindow<Gameplayview>();
        closeButton.Clicked += OnClickClosePopup;
        symptomButton.Clicked += OnClickSymptoms;
        foreach (var (room, buyButton) in buyRoomButtons.Index())
        {
            buyButton.Clicked += () => Log.Error("addlistenner");
            // Each pass of the loop has its own room variable, so each handler keeps the number of
            // its own button.
            buyButton.Clicked += () => OnClickBuyRoomWithMoney(room);
            buyRoomWithAdsButtons[room].Clicked += () => OnClickReward(room);
            switchRoomButtons[room].Clicked += () => OnClickSwitchRoom(room);
        }

        quarantineButton.Clicked += OnClickQuarantineRoom;
    }

    public override void Show(Action? onComplete, object? param)
    {
        base.Show(onComplete, param);
        symptomActiveState.Enabled = true;
        quarantineActiveState.Enabled = false;
        ActiveGroup(symptomsGroup);
    }

    public void ActiveGroup(CanvasGroup group)
    {
        tabletGroups.ShowOnly(group);
        // Changing or rebuilding the page also removes a notice about money that is still fading.
        enoughMoney.HideNotice();
    }

    public void OnClickSymptoms() => ActiveGroup(symptomsGroup);

    public void OnClickQuarantineRoom()
    {
        ActiveGroup(quarantineRoomGroup);
        for (int room = 0; room < blockImages.Count; room++)
        {
            // Ownership drives the whole row: a bought room loses its block image and buy buttons
            // and can be visited, and one not bought is the reverse.
            bool isBought = UserInventories.Instance.IsPurchasedRoom(room);
            blockImages[room].Enabled = !isBought;
            switchRoomButtons[room].Interactable = isBought;
            buyRoomButtonGroups[room].SetActive(!isBought);
            humanCount[room].Text = Game.GetRoomInfo(room);
            priceRoom[room].Text = $"{ExpandRoomData.GetMoneyToBuyQuarantine(room)}";
            ShowWatchedCount(room);
        }
    }

    public void OnClickBuyRoomWithMoney(int roomID)
    {
        // Keeps a second press from paying again for a room that is already owned.
        if (UserInventories.Instance.IsPurchasedRoom(roomID))
            return;

        int price = ExpandRoomData.GetMoneyToBuyQuarantine(roomID);
        if (!RoomPurchase.CanAfford(price))
        {
            this.ShowNotice(enoughMoney, OnDisableMessage);
            return;
        }

        RoomPurchase.Buy(roomID, price);
        // Rebuilds the page so that the row turns from buying to visiting.
        OnClickQuarantineRoom();
    }

    /// <summary>
    /// The ad's callback brings only a success flag, so the lambda carries the room along.
    /// </summary>
    public void OnClickReward(int roomID) =>
        Game.ShowRewardAds(nameof(RewardedPositionType.Unlock), OnShowAdsFail, state => OnShowAdsSuccess(state, roomID));

    public void OnShowAdsFail(bool state) => Game.ShowMessage(MessageKey.AdsInvalid);

    public void OnShowAdsSuccess(bool state, int roomID)
    {
        if (!state)
        {
            OnShowAdsFail(state);
            return;
        }

        var counter = ExpandRoomData.rewardRoomData[roomID];
        // Raised before the label and the IsWatchedMax test, so both include the ad just watched.
        // With a purchasedMax of 3, the first ad turns 0/3 into 1/3.
        counter.watchedCount++;
        ShowWatchedCount(roomID);
        if (counter.IsWatchedMax)
        {
            RoomPurchase.Grant(roomID);
            OnClickQuarantineRoom();
        }

        // Reached for each counted ad, whether or not it unlocked the room, so partial progress is
        // stored too.
        ExpandRoomData.SaveData();
        Preferences.Save();
    }

    public void OnClickSwitchRoom(int roomID)
    {
        // The view stays where it is while a person is selected; Gameplayview's way back has the
        // same guard.
        if (Game.isSelectHuman)
            return;

        Log.Info("player click switch quarantine zoom");
        _gameplayview?.ShowButtonsOfZone(checkingZone: false);
        Game.OnSwitchZone(false, roomID);
        GameService.ClosePopup<TabletPopup>();
    }

    public void OnClickClosePopup()
    {
        // The interstitial belongs to the close button; OnClickSwitchRoom closes the tablet
        // without one.
        Game.ShowInterAds(InterstitialPositionType.Close);
        GameService.ClosePopup<TabletPopup>();
    }

    public void OnDisableMessage() => enoughMoney.FadeNoticeOut();

    private void ShowWatchedCount(int room)
    {
        var counter = ExpandRoomData.rewardRoomData[room];
        rewardCount[room].Text = $"{counter.watchedCount}/{counter.purchasedMax}";
    }
}
