/*
 * Checks the daily gift, the online gifts and the wheel by pressing their buttons in a started
 * game, then comparing coins, tiles and the stored records. Tests that span days start the same
 * install again with install.Now moved in between, because coins and records carry over from one
 * start to the next. The order of those starts therefore matters. The daily gift tests read the
 * week through Tiles, which needs the gift popup to be open.
 */
namespace Cordon.Tests;

public class GiftTests
{
    [Fact]
    public void The_daily_gift_comes_once_a_day_whatever_the_clock_does()
    {
        using var install = new Install { Offline = true };
        install.Start(static player =>
        {
            player.ReachHome().Click("Daily gift").Click("Claim double");
            Assert.Equal(100, UserManager.Coin);
            Assert.Contains("100", player.Texts());
            Assert.Equal("x......", Tiles(player));

            // The date turns while the game runs, but the next gift opens only at a start, so this
            // direct claim adds nothing to the 100 coins.
            player.Calendar.Shift(TimeSpan.FromDays(1));
            DailyGiftService.ClaimTodayGift(1);
            Assert.Equal(100, UserManager.Coin);
        });
        // The day comes first here, so this is 4 March. The refused claim has changed neither the
        // count nor the day.
        Assert.Equal("""{"NumberOfGiftClaimed":1,"LastClaimDay":"04/03/2026"}""", install.Stored("daily_gift"));

        // From 4 March, 10:00, the first shift reaches 23:00 on the same day and the second goes
        // back to 1 March, before the last claim. Neither may open a gift.
        foreach (var shift in new[] { TimeSpan.FromHours(13), TimeSpan.FromDays(-3) })
        {
            install.Now += shift;
            install.Start(static player =>
            {
                player.ReachHome().Click("Daily gift").Wait(1);
                Assert.Equal("x......", Tiles(player));
                Assert.Null(player.Find("Claim double"));
            });
        }

        // 1 March plus 40 days is 10 April. The long gap opens just one gift, the second, and does
        // not restart the week: 100 + 75 = 175.
        install.Now += TimeSpan.FromDays(40);
        install.Start(static player =>
        {
            Assert.Equal("x!.....", Tiles(player.ReachHome().Click("Daily gift")));
            player.Click("Claim");
            Assert.Equal(175, UserManager.Coin);
        });
    }

    /// <summary>
    /// Today is 4 March 2026. Six gifts with the last one yesterday leave the seventh open, seven
    /// with the last one today leave nothing to claim, and seven with the last one yesterday begin
    /// a new week. A day that cannot be read does not count as today. The last two rows show the
    /// same tiles but pay 75 and 50, so the amount does not follow from the tile's place alone.
    /// </summary>
    [Theory]
    [InlineData(6, "03/03/2026", "xxxxxx!", 400)]
    [InlineData(7, "04/03/2026", "xxxxxxx", 0)]
    [InlineData(7, "03/03/2026", "!......", 75)]
    [InlineData(14, "not a day", "!......", 50)]
    public void The_weeks_follow_one_another_and_begin_again(int claimed, string lastDay, string tiles, int paid)
    {
        using var install = new Install { Offline = true };
        install.Store(new() { ["daily_gift"] = $$"""{"NumberOfGiftClaimed":{{claimed}},"LastClaimDay":"{{lastDay}}"}""" });
        // A static lambda captures nothing, so the expected values go in as an argument.
        install.Start((tiles, paid), static (player, expected) =>
        {
            Assert.Equal(expected.tiles, Tiles(player.ReachHome().Click("Daily gift")));
            DailyGiftService.ClaimTodayGift(1);
            Assert.Equal(expected.paid, UserManager.Coin);
        });
    }

    [Fact]
    public void The_seventh_gift_closes_the_week_and_the_next_opens_at_the_first_start_after_midnight()
    {
        using var install = new Install { Offline = true, Now = new DateTimeOffset(2026, 12, 31, 23, 58, 0, TimeSpan.Zero) };
        install.Store(new() { ["daily_gift"] = """{"NumberOfGiftClaimed":6,"LastClaimDay":"30/12/2026"}""" });
        install.Start(static player =>
            Assert.Equal("xxxxxxx", Tiles(player.ReachHome().Click("Daily gift").Click("Claim").Click("Close").Click("Daily gift"))));
        Assert.Equal("""{"NumberOfGiftClaimed":7,"LastClaimDay":"31/12/2026"}""", install.Stored("daily_gift"));

        // Three minutes carry 23:58 past midnight into the new year. The stored count runs on from
        // 7 to 8 while the tiles begin again at the first.
        install.Now += TimeSpan.FromMinutes(3);
        install.Start(static player =>
        {
            Assert.Equal("x......", Tiles(player.ReachHome().Click("Daily gift").Click("Claim")));
            Assert.Equal(400 + 75, UserManager.Coin);
        });
        Assert.Equal("""{"NumberOfGiftClaimed":8,"LastClaimDay":"01/01/2027"}""", install.Stored("daily_gift"));
    }

    [Fact]
    public void The_online_gifts_count_down_between_runs_and_come_back_on_a_new_day()
    {
        using var install = new Install { Offline = true };
        install.Start(static player =>
        {
            player.ReachHome().Click("Supplies").Click("Collect");
            // Calls the service without the button: a second claim within the hour must leave the
            // 15 coins as they are.
            OnlineGiftService.ClaimFreeGift();
            Assert.Equal(15, UserManager.Coin);
            // The last digit is left off, so that a second or more may pass before the text is
            // read.
            player.Reads("00:59:5");
            Assert.Null(player.Find("Collect"));

            for (int stage = 0; stage < 5; stage++)
                player.Click("Claim");
            // The five stages pay 210 together. This sixth claim, made past the missing button,
            // must add nothing.
            OnlineGiftService.ClaimVideoGift();
            Assert.Equal(15 + 210, UserManager.Coin);
            Assert.Null(player.Find("Claim"));
        });
        Assert.Matches(
            """^\{"LastClaimFreeGiftTime":"03/04/2026 10:00:\d\d","CurrentVideoStage":5\}$""", install.Stored("online_gift_data"));

        // Twenty minutes later, then with the clock an hour behind that, then on the next day.
        foreach (var (minutes, remaining, stage) in new[] { (20, 2400, 5), (-60, 6000, 5), (24 * 60, 0, 0) })
        {
            // The shifts add up to 20 minutes, then -40 minutes, then 23 hours 20 minutes after
            // the claim. Of the 3600 seconds, 3600 - 1200 = 2400 remain, then 3600 + 2400 = 6000,
            // so a clock set back lengthens the wait. The new day ends it and resets the video
            // stages.
            install.Now += TimeSpan.FromMinutes(minutes);
            install.Start((remaining, stage), static (player, expected) =>
            {
                player.ReachHome();
                Assert.InRange(OnlineGiftService.FreeResetTimeRemaining, expected.remaining - 5, expected.remaining + 5);
                Assert.Equal(expected.stage, OnlineGiftService.CurrentVideoStage);
            });
        }

        Assert.Equal("""{"LastClaimFreeGiftTime":"","CurrentVideoStage":0}""", install.Stored("online_gift_data"));
    }

    [Fact]
    public void The_wheel_stops_on_the_slot_that_it_pays() => Fresh.Start(static player =>
    {
        var panel = player.ReachHome().Click("Wheel").Sees<PopupSpin>();
        var slots = panel.SceneObject.FindAllInChildren<InitItemSpin>();
        HashSet<int> prizes = [];
        for (int spin = 0; spin < 6; spin++)
        {
            int before = UserManager.Coin;
            player.Click("Free spin");
            Assert.False(player.CanPress(panel.btnClose));
            player.WaitUntil(() => UserManager.Coin != before, "the prize");

            // The pointer is at the top, so the slot with the greatest Y is the one under it. That
            // slot, the coins paid and the reward popup must agree on the amount.
            int atPointer = slots.MaxBy(slot => slot.Transform.Position.Y)!.itemInfo.total;
            Assert.Equal(atPointer, UserManager.Coin - before);
            Assert.Equal($"{atPointer}", player.Sees<PopupRewardSpin>().textTotal.Text);
            prizes.Add(atPointer);
            player.Click("Collect");
        }

        // Guards against a wheel that keeps stopping on the same slot, which would pass the checks
        // above.
        Assert.True(prizes.Count > 2);

        // With all slots set to one kind, the result does not depend on where the wheel stops.
        // None of these three kinds may change the coins, yet each spin can still be collected.
        int coins = UserManager.Coin;
        foreach (var kind in new[] { RewardSpin.Diamond, RewardSpin.Bomb, RewardSpin.Skin })
        {
            slots.ForEach(slot => slot.itemInfo.type = kind);
            player.Click("Free spin").Click("Collect");
        }

        Assert.Equal(coins, UserManager.Coin);
        player.Click("Close").DoesNotSee<PopupSpin>();
    });

    /// <summary>
    /// Two stored turns offer the paid-for button, and one turn is still left after the spin. The
    /// record that is cut off cannot be read, so the wheel opens as if new, with its free spin.
    /// </summary>
    [Theory]
    [InlineData("""{"AmountTurnSpin":2}""", "Spin", "Free spin")]
    [InlineData("""{"AmountTurnSpin":""", "Free spin", "Spin")]
    public void The_wheel_reads_its_record_when_it_opens(string record, string offered, string withheld)
    {
        using var install = new Install { Offline = true };
        install.Store(new() { ["spin_data"] = record });
        install.Start((offered, withheld), static (player, buttons) =>
        {
            player.ReachHome().Click("Wheel").Click(buttons.offered).Click("Collect");
            Assert.InRange(UserManager.Coin, 10, 250);
            Assert.NotNull(player.Find(buttons.offered));
            Assert.Null(player.Find(buttons.withheld));
        });
    }

    /// <summary>The week as it is shown: x for a gift that is taken, ! for today's.</summary>
    private static string Tiles(Player player) => string.Concat(player.Sees<PopupDailyGift>().Gifts.Select(
        tile => tile.FilterClaimed.IsActive ? 'x' : tile.FilterFocus.IsActive ? '!' : '.'));
}
