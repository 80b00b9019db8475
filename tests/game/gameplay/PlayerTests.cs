/*
 * Checks the first-person rig, the tools, the escort and the drawing of the hands, by holding
 * keys, dragging and aiming as a player would. Positions and angles are measured before and after
 * each input, with short waits where a movement needs time to settle. The numbers follow from the
 * rig's speeds and the tools' ranges, so a change to those shows up here.
 */
using static Cordon.Game.HumanStatusType;
using static Cordon.Tests.Scenario;

namespace Cordon.Tests;

public class PlayerTests
{
    [Fact]
    public void The_rig_walks_looks_sits_and_zooms_and_comes_out_of_a_focus_facing_forward() => Fresh.Start(static player =>
    {
        var eye = player.BeginDay(Safe).Eye;
        var start = eye.Position;
        player.Hold(Key.A, 1).Wait(0.2);
        // A walks towards smaller X, so start less end is positive: about 3 units for one second.
        float walked = start.X - eye.Position.X;
        Assert.InRange(walked, 2.8f, 3.2f);
        // Another second without a key may add at most 0.02, so the player has come to a stop.
        Assert.Equal(walked, start.X - player.Wait(1).Eye.Position.X, 0.02f);

        // The head stays on the body of a player who sits down in mid-stride.
        var body = eye.Parent!;
        player.Press(KeyOf<SitDownHandler>(player)).Hold(Key.D, 0.6);
        // The seated eye must sit straight above the body at 0.75. Any sideways part would mean
        // that the head was left behind while D moved the body.
        Assert.Equal(new Vector3(0, 0.75f, 0), eye.Position - body.Position, static (a, b) => Vector3.Distance(a, b) < 0.001f);
        player.Release(KeyOf<SitDownHandler>(player)).Press(KeyOf<ZoomHandler>(player)).Wait(0.6);
        // Letting go of the sit key brings the eye back to its standing height, while the zoom
        // narrows the view to 16.
        Assert.Equal((start.Y, 16), (MathF.Round(eye.Position.Y, 2), Camera.Main!.FieldOfView));
        player.Release(KeyOf<ZoomHandler>(player));

        player.Drag(Screen.Size / 2, new Vector2(100, 50));
        // A drag turns the view by 0.2 degrees a pixel: 100 across gives 20, and 50 down gives
        // -10.
        Assert.Equal((20, -10), (MathF.Round(Rotations.YawOf(eye.Forward)), MathF.Round(Rotations.PitchOf(eye.Forward))));

        var focused = eye.Position;
        Manager.OnRotatePlayer(Manager.spawnPos);
        // Walking must have no effect while the view is focused on a point.
        player.Hold(Key.W, 0.5).Drag(Screen.Size / 2, new Vector2(100, 0));
        Assert.Equal(focused, eye.Position);
        Manager.OnRotatePlayer(null);
        player.Drag(Screen.Size / 2, new Vector2(0, 5)).Hold(Key.W, 0.2);
        // The focus ends with yaw and pitch at 0. Five pixels down then give -1 and not -11, and
        // walking forward leaves X as it was.
        Assert.Equal((focused.X, -1), (eye.Position.X, MathF.Round(Rotations.PitchOf(eye.Forward))));
    });

    [Fact]
    public void Tools_work_on_the_person_that_the_aim_has_rested_on() => Fresh.Start(static player =>
    {
        player.BeginDay(Danger, Warning_Normal).CallNext().Take(ItemName.Xray);
        var xray = Scenes.Find<PlayerController>()!.xrayObj;
        player.AimAtCheckpoint().Idle(1);
        Assert.False(xray.IsActive, "The scanner sees from behind the table.");
        player.WalkToPost().Scan();

        // The test is positive for the dangerous person here and negative for the next one, who
        // carries only a warning.
        Assert.True(player.TestBlood());
        Assert.False(xray.IsActive);
        Assert.Equal(Color.White, ((SyringeItem)player.Idle(1.1).Held!).image.Color);

        Assert.InRange(player.TakeTemperature(), 42.1f, 45);
        var display = (TemperatureDetectorItem)player.Held!;
        Assert.Equal(display.temperatureData._colors[2], display.pulseImage.Color);

        // The next person walks into the resting aim, and must not inherit the fever.
        player.SendTo(Liquidation).CallNext().Idle(1.5);
        // The aim has not moved, so only the change of person can have cleared the reading of over
        // 42 degrees.
        Assert.Equal(("0.0°c", "0"), (display.bodyTemperatureText.Text, display.bodyPulseText.Text));
        Assert.InRange(player.TakeTemperature(), 39.1f, 42);
        Assert.False(player.TestBlood());

        player.VisitRoom(0);
        // Entering a room takes the tool out of the hand and puts it back on the table with the
        // others.
        Assert.Null(player.Held);
        Assert.All(Manager.ZoneHandler.TableController.items, item => Assert.True(item.SceneObject.IsActive));
    });

    [Fact]
    public void The_escort_follows_every_route_out_and_returns_and_the_call_button_then_blinks() => Fresh.Start(static player =>
    {
        // Three of the four are sent away. The fourth is left uncalled, so the button still has a
        // reason to blink after the last route.
        player.BeginDay(Safe, Safe, Safe, Safe);
        var escort = Scenes.Find<NPCPolice>()!.Transform;
        var call = player.Hud.newHumanButton.Image;
        foreach (var zone in new[] { Safety, Quarantine, Liquidation })
        {
            player.CallNext();
            Assert.Equal(1, call.Color.A);
            player.Choose(zone).Await(() => Vector3.Distance(escort.Position, StationLayout.EscortPost) > 1, "the escort to follow");
            player.Await(static () => Scenes.FindAll<Human>().TrueForAll(person => person.Transform.Position.Z < -100), "the route's end", 8);
            // A solid button has alpha 1, so a value below 0.6 is taken for the blink. The escort
            // must be exactly back at its post.
            player.Await(() => escort.Position == StationLayout.EscortPost && call.Color.A < 0.6f, "the escort's return and the blink");
            Assert.All(Scenes.FindAll<SingleGate>(), gate => Assert.Equal(Quaternion.Identity, gate.Gate.LocalRotation));
        }
    });

    [Fact]
    public void The_home_view_shows_no_part_of_the_hands_and_they_come_back_with_the_game() => Fresh.Start(static player =>
    {
        player.BeginDay(Safe).CallNext().Take(ItemName.TemperatureDetector);
        Assert.NotEmpty(HandsInFrame());

        player.LeaveToHome();
        Assert.Empty(HandsInFrame());

        player.Click("Start").Sees<Gameplayview>();
        Assert.Equal(ItemName.TemperatureDetector, player.Held?.itemName);
        Assert.NotEmpty(HandsInFrame());
    });

    /// <summary>
    /// Builds a fresh frame and names what its screen passes would draw on the hand layer, so it
    /// judges what is seen and not which objects are active.
    /// </summary>
    private static List<string> HandsInFrame()
    {
        var frame = new FrameDescription();
        frame.Refill(liveShadows: false);
        return [.. frame.ScreenPasses.SelectMany(pass => pass.Renderers).Where(renderer => renderer.SceneObject.Layer == Layers.Hand)
            .Select(renderer => renderer.SceneObject.Name)];
    }

    /// <summary>
    /// Reads the key from the control's own binding, so the tests still hold when a key is bound
    /// elsewhere.
    /// </summary>
    private static Key KeyOf<T>(Player player) where T : Component =>
        player.Hud.SceneObject.FindInChildren<T>()!.SceneObject.Get<KeyBinding>().Keys[0];
}
