/*
 * Lets the Robot play while the Referee checks the money. The second test falsifies one payment to
 * show that the referee does object, without which the first could pass with a referee that
 * notices nothing.
 */
namespace Cordon.Tests;

public class RobotTests
{
    [Fact]
    public void The_robot_plays_ten_days_from_a_fresh_install_with_money_that_matches_the_rules() => Fresh.Start(static player =>
    {
        var referee = new Referee(player.EnterGame());
        var robot = new Robot(player);
        HashSet<string> moments = [];
        List<int> roomsOwned = [];
        int zombies = 0;
        robot.Noted += moment => moments.Add(moment);
        QuellorEventManager.StartEvent.AddListener(Scenario.Manager, _ => zombies += Scenario.AtStation!.IsZombie ? 1 : 0);

        for (int day = 1; day <= 10; day++)
        {
            robot.PlayDays(1);
            roomsOwned.Add(Scenario.Roll().Length);
        }

        Assert.Equal((11, 66), (player.Day, Scenario.Manager.CountSpawnedHuman));
        Assert.Superset(new HashSet<string> { "scanner", "thermometer", "blood-test", "quarantine", "report" }, moments);
        Assert.InRange(zombies, 2, 20);
        Assert.InRange(referee.Quarantined, 1, 16);
        // The list holds the room count after each day from day 1 on, so counts of 1, 1, 2 give
        // index 2 and day 3. A count that is never reached gives -1 + 1 = 0, which is out of
        // range.
        Assert.InRange(roomsOwned.IndexOf(2) + 1, 3, 4);
        Assert.InRange(roomsOwned.IndexOf(4) + 1, 9, 10);
    });

    [Fact]
    public void The_referee_notices_a_dollar_too_many() => Fresh.Start(static player =>
    {
        _ = new Referee(player.BeginDay(HumanStatusType.Safe));
        player.CallNext().SendTo(Scenario.Safety).Await<DailyReportPopup>().minMoneyHuman++;
        Assert.Contains("a bonus of 50 was paid as 51", Assert.Throws<PlayerException>(player.ContinueFromReport).Message);
    });
}
