/*
 * Turns the layout's points into marks and returns one route for the way in and three for the ways
 * out. A single escort serves all three: Escorted adds a path for the zone to the escort's
 * moveData and gives the route a callback that starts the escort on it.
 */
using static Cordon.Content.StationLayout;

namespace Cordon.Content;

/// <summary>The walking routes, and the escort who follows on those that lead out.</summary>
internal static class Routes
{
    public static List<MovePositionData> Build(SceneObject station)
    {
        var marks = station.Child("Routes");
        var facing = marks.Mark("Escort's view", EscortFacing);
        var escort = PeopleTemplates.Escort.Instantiate(EscortPost, Rotations.Facing(EscortFacing - EscortPost), station.Transform);
        return
        [
            new MovePositionData { zone = ZoneName.CheckingCenter, movingPositions = marks.Marks("Way in", ArrivalRoute) },
            Escorted(ZoneName.CheckingToQuarantine, QuarantineRoute, QuarantineEscort),
            Escorted(ZoneName.CheckingToLiquidation, LiquidationRoute, LiquidationEscort),
            Escorted(ZoneName.CheckingToSafeRoom, SafeRoute, SafeEscort),
        ];

        MovePositionData Escorted(ZoneName zone, Vector3[] route, EscortPath path)
        {
            // The key must be the same zone that NPCMoving passes to OnPlayAnim below, since it
            // ties this path to its route. Building the routes only stores the path; the escort is
            // set off when the callback is invoked.
            escort.moveData.Add(new NPCMoveData
            {
                moveKey = zone,
                followEnemyPoints = [.. marks.Marks("Escort's way", path.Follow)],
                comebackPositions = [.. marks.Marks("Escort's way back", path.Back)],
                lookAtAfterCompleteAnim = facing,
            });
            return new MovePositionData
            {
                zone = zone,
                movingPositions = marks.Marks($"{zone}", route),
                NPCMoving = () => escort.OnPlayAnim(zone),
            };
        }
    }
}
