namespace Cordon.Game;

/// <summary>How a person walks, on a route and out of a quarantine room alike.</summary>
internal static class HumanWalks
{
    /// <summary>Turns toward each waypoint and walks to it. The person is left walking, and a removed one ends the walk.</summary>
    public static IEnumerator WalkThrough(this IHumanHandler human, Transform[] waypoints)
    {
        human.EnterWalkState();
        human.OnPlayAnim(human.IsZombie ? EBodyAnimation.ZombieWalk : EBodyAnimation.walk);
        foreach (var waypoint in waypoints)
        {
            if (human.IsAlive())
                yield return Wait.Seconds(human.Face(waypoint.Position));

            if (human.IsAlive())
                yield return Wait.Seconds(human.Go(waypoint));
        }
    }

    public static void Halt(this IHumanHandler human)
    {
        human.OnPlayAnim(EBodyAnimation.idle);
        human.EnterIdleState();
    }
}
