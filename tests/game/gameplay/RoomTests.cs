/*
 * Plays days with quarantine rooms that are partly or wholly filled, adds rooms by money or by
 * ads, and compares screen, money and stored file with worked figures. Owning and Holding write
 * the saved game that BeginDay then enters, so they have to come first. Roll reads the rooms back
 * from the file, while the tablet's labels show what the running game holds.
 */
using static Cordon.Game.HumanStatusType;
using static Cordon.Tests.Scenario;

namespace Cordon.Tests;

public class RoomTests
{
    [Fact]
    public void A_full_quarantine_offers_the_next_room_and_rooms_fill_in_order_whichever_are_bought() => Fresh.Start(static player =>
    {
        // Room 3 has the only free slot, so the first arrival goes there: rooms 1 and 2 are not
        // owned. Its line in the file then has four slashes, one per guest, which split it into
        // five pieces.
        player.Owning(money: 3499, day: 1, rooms: 3).Holding((0, FullRoom(0)), (3, FullRoom(3)[..3])).BeginDay(Safe, Safe, Safe);
        player.CallNext().SendTo(Quarantine);
        Assert.Equal(5, Roll()[1].Split('/').Length);

        player.CallNext().Choose(Quarantine);
        var offer = player.Await<ExpandQuarantineRoomPopup>();
        player.Reads("3500").Use(offer.expandButton).Idle(1);
        Assert.Equal((1, 3499), (offer.enoughMoney.Alpha, player.Money));

        // One coin lifts 3499 to the price of 3500. The purchase adds room 1 for the second
        // arrival, and 4 + 1 + 4 guests in three rooms of four make 9/12.
        UserInventories.Instance.UpdateUserData(new UserDataPackage { money = 1 });
        player.Use(offer.expandButton).SendTo(Quarantine);
        Assert.Equal((0, "9/12"), (player.Money, Manager.GetNumberPersonInQuarantine()));
        Assert.Equal(["4/4", "1/4", "0/4", "4/4"], player.OpenRoomList().humanCount.Select(count => count.Text));

        player.VisitRoom(1);
        Assert.Single(Scenes.FindAll<Human>());
        Assert.Equal(0, player.Inspect(0));
    });

    [Fact]
    public void The_tablet_sells_any_room_once_and_reports_the_price() => Fresh.Start(static player =>
    {
        List<JournalEntry> spent = [];
        Journal.Written += entry => spent.AddRange(entry["change_type"] is "spend" ? [entry] : []);
        var tablet = player.Owning(money: 13500).BeginDay(Safe).OpenRoomList();

        player.Use(tablet.buyRoomButtons[2]);
        // Calling the handler directly repeats the purchase whether or not the button still takes
        // a press. The balance may fall only once, 13500 - 6500 = 7000, which is too little for
        // room 3.
        tablet.OnClickBuyRoomWithMoney(2);
        player.Use(tablet.buyRoomButtons[3]).Idle(1);

        Assert.Equal((7000, 1), (player.Money, tablet.enoughMoney.Alpha));
        Assert.Equal([true, false, true, false], tablet.switchRoomButtons.Select(player.CanPress));
        Assert.Equal(["Room0:", "Room2:"], Roll());
        var sale = Assert.Single(spent);
        Assert.Equal([6500L, 7000L, "buy_room"], new[] { sale["change_amount"], sale["last_value"], sale["position"] });
    });

    [Fact]
    public void Ads_unlock_a_room_for_nothing_and_with_all_rooms_full_there_is_no_offer() => Fresh.Start(static player =>
    {
        // The 2 and 3 after the day bind to the rooms parameter, so only room 1 is missing. Four
        // of the five people fill it, and the fifth finds no slot.
        player.Owning(money: 20000, day: 1, 2, 3).Holding((0, FullRoom(0)), (2, FullRoom(2)), (3, FullRoom(3)));
        var tablet = player.BeginDay(Safe, Safe, Safe, Safe, Safe).OpenRoomList();
        for (int ad = 1; ad <= 3; ad++)
        {
            Assert.False(player.CanPress(tablet.switchRoomButtons[1]));
            player.Idle(10).Use(tablet.buyRoomWithAdsButtons[1]).Await(() => tablet.rewardCount[1].Text == $"{ad}/3", "the ad to count");
        }

        Assert.True(player.CanPress(tablet.switchRoomButtons[1]));
        Assert.Contains("""{"watchedCount":3,"purchasedMax":3,"IsWatchedMax":true}""", Preferences.GetString("unlock_room_reward"));

        player.Use(tablet.closeButton);
        for (int slot = 0; slot < 4; slot++)
            player.CallNext().SendTo(Quarantine);

        player.CallNext().Choose(Quarantine).Reads(ExpandQuarantineRoomPopup.NoRoomLeft);
        player.Await<ExpandQuarantineRoomPopup>().OnClickExpandButton();
        Assert.Equal("$20.000", player.Idle(1).Hud.coinsText.Text);
    });

    [Fact]
    public void A_night_changes_the_marks_and_nobody_is_rechecked_while_somebody_waits() => Fresh.Start(static player =>
    {
        player.BeginDay(Warning_Sicked).CallNext();
        var person = (Human)AtStation!;
        AssertMarksOfDay(person, 0);
        player.SendTo(Quarantine).ContinueFromReport();
        AssertMarksOfDay(person, 1);

        player.CallNext().VisitRoom(0).Inspect(0);
        Assert.Equal(person.animatorCollection.GetBodyAnimationData(EBodyAnimation.WorkedUp).hash, person.animator.State.Hash);
        player.Reads($"Name: {person.GetHumanData().info.humanName}").Use(player.Hud.selectHumanButton);
        var banner = player.Await<MessagePopup>();
        Assert.Equal(banner.dictMessage[MessageKey.HumanIsWaiting], banner.message.Text);
        player.Idle(8).DoesNotSee<MessagePopup>();
        Assert.True(player.IsInQuarantineRoom);
    });

    /// <summary>
    /// Symptoms the person has no marker for are dropped before comparing, since they cannot show.
    /// Sets make order and repeats irrelevant.
    /// </summary>
    private static void AssertMarksOfDay(Human person, int day) => Assert.Equal(
        person.GetHumanData().status.symptomDict[day].Where(person._symptoms.ContainSymptomsType).ToHashSet(),
        person._symptoms.symptoms.Where(marker => marker.Value.SceneObject.IsActive).Select(marker => marker.Key).ToHashSet());
}
