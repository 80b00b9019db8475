/*
 * Lays trigger boxes along the routes and returns their event components as one list. Point makes
 * a box on the person layer and puts the component on the same object; Gate does this through
 * Point and then sets the angles and times of the gate's movement. The scanner's range is made for
 * the player's layer instead and stays out of the list.
 */
namespace Cordon.Content;

/// <summary>The points and gates along the routes, and the scanner's range.</summary>
internal static class Triggers
{
    public static List<PointCollisionEvent> Build(SceneObject station, StationScenery scenery)
    {
        var root = station.Child("Triggers");
        var reward = Assets.Load<RewardConfig>();
        // Each of these places supplies two volumes: Trigger for the gate itself, and EndPoint for
        // the point that ends its route.
        var (safe, liquidation, quarantine) = (StationLayout.SafeGate, StationLayout.LiquidationGate, StationLayout.QuarantineGate);
        StationLayout.XrayRange.AddTrigger(root, "Scanner's range", Layers.Player).SceneObject.Add<XrayDistancePoint>();
        return
        [
            Point(StationLayout.CheckpointTrigger, box => new CenterCheckingPoint { collisionBox = box }),
            Gate(StationLayout.Entrance, box => new GateCheckingCenter { gateBox = box, gateTransform = scenery.EntranceDoor }),
            Gate(safe, box => new SafeGate { gateBox = box, gateTransform = scenery.SafeDoor, reward = reward }),
            Point(safe.EndPoint, box => new SafePoint { collisionBox = box }),
            Gate(liquidation, box => new LiquidationGate { gateBox = box, gates = scenery.LiquidationLeaves, reward = reward }),
            Point(liquidation.EndPoint, box => new LiquidationPoint { collisionBox = box }),
            Gate(quarantine, box => new QuarantineGate { gateBox = box, gateTransform = scenery.QuarantineDoor }),
            Point(quarantine.EndPoint, box => new QuarantinePoint { collisionBox = box }),
        ];

        T Point<T>(Volume volume, Func<Collider, T> make) where T : PointCollisionEvent
        {
            var box = volume.AddTrigger(root, typeof(T).Name, Layers.Person);
            return box.SceneObject.Add(make(box));
        }

        T Gate<T>(GatePlace place, Func<Collider, T> make) where T : RouteGate
        {
            // The shared values are set after the component has been added, so nothing that runs
            // during Add may count on them.
            var gate = Point(place.Trigger, make);
            (gate.openPosition, gate.openTime) = (GatePlace.OpenAngles, GatePlace.OpenTime);
            (gate.closeRotation, gate.closeTime) = (GatePlace.ClosedAngles, GatePlace.CloseTime);
            return gate;
        }
    }
}
