namespace Cordon.Content;

/// <summary>The tutorial's steps in their order of play, and the marker that one of them leads to.</summary>
internal static class TutorialSteps
{
    public static void Build(SceneObject station, StationScenery scenery, Transform player)
    {
        var root = station.Child("Tutorial");
        var tutorial = root.Add(new TutorialManager
        {
            playerTrans = root.Mark("Start", StationLayout.PlayerStart),
            doorTrans = root.Mark("Door", StationLayout.DoorFocus),
            movePoint = BuildMovePoint(root, scenery.MoveMarker),
        });

        Add(TutorialName.Move, tutorial.OnMoveTutorial);
        Add(TutorialName.Rotate, tutorial.OnRotateTutorial, delay: 2);
        Add(TutorialName.CallHuman, tutorial.OnCallHumanTutorial);

        // Long enough to watch the first person come in.
        Add(TutorialName.TakeItem, tutorial.OnTakeItemTutorial, delay: 6);
        Add(TutorialName.ExampleXray, ExplainScanner);
        Add(TutorialName.ExampleTemperatureDetector, tutorial.OnTemperatureTutorial, onDemand: true);
        Add(TutorialName.ExampleSyringe, tutorial.OnSyringeTutorial, onDemand: true);

        // Long enough to try the scanner.
        Add(TutorialName.OpenTablet, tutorial.OnTabletTutorial, delay: 8);
        Add(TutorialName.SelectSafe, tutorial.OnSafeZoneTutorial, onDemand: true);
        Add(TutorialName.SelectQuarantine, tutorial.OnQuarantineZoneTutorial, onDemand: true);
        Add(TutorialName.SelectLiquidation, tutorial.OnLiquidationTutorial, onDemand: true);
        Add(TutorialName.SelectZone, tutorial.OnSelectZoneTutorial);

        // The step leaves the view straight ahead, and from beside the table that is past the person.
        void ExplainScanner()
        {
            tutorial.OnXrayTutorial();
            player.Rotation = Rotations.Euler(0, Rotations.YawOf(StationLayout.Checkpoint - player.Position), 0);
        }

        void Add(TutorialName name, Action start, int delay = 1, bool onDemand = false)
        {
            tutorial.tutorials.Add(new TutorialData { tutorialName = name, playTutTimes = delay, isInterleavedTutorial = onDemand });
            tutorial.tutorialEvents.Add(start);
        }
    }

    private static SceneObject BuildMovePoint(SceneObject root, SceneObject marker)
    {
        var box = StationLayout.MovePoint.AddTrigger(root, "Move point", Layers.Player);
        var point = box.SceneObject;
        point.SetActive(false);
        point.Add(new TutorialMovePoint { collisionBox = box });
        marker.Transform.SetParent(point.Transform, keepWorldPose: true);
        marker.SetActive(true);
        return point;
    }
}
