/*
 * Queues raw input faster than frames go by, and checks what each frame gets to see. Presses and
 * releases are spread over frames so that none is lost, while moves are merged so that the queue
 * cannot fall behind.
 */
namespace Cordon.Tests;

public sealed class InputTests
{
    [Fact]
    public void Taps_within_one_frame_are_seen_one_by_one_where_they_fell() => Fresh.Engine(static rig =>
    {
        Vector2 first = new(10, 10), second = new(90, 90);
        foreach (var point in new[] { first, second })
        {
            Input.QueueMove(point);
            Input.QueuePress(point);
            Input.QueueRelease(point);
        }

        List<(Vector2, TouchPhase)> seen = [];
        // Four frames would do for the two taps. The other two show that nothing is reported
        // twice.
        for (int frame = 0; frame < 6; frame++)
        {
            rig.Step();
            seen.AddRange(Input.Touches.ToArray().Select(touch => (touch.Position, touch.Phase)));
        }

        Assert.Equal([(first, TouchPhase.Began), (first, TouchPhase.Ended), (second, TouchPhase.Began), (second, TouchPhase.Ended)], seen);
    });

    [Fact]
    public void A_flood_of_moves_does_not_lag_behind() => Fresh.Engine(static rig =>
    {
        Input.QueuePress(Vector2.Zero);
        for (int x = 1; x <= 500; x++)
            Input.QueueMove(new Vector2(x, 0));

        // The first frame takes the press and the second all 500 moves, of which only the last
        // place remains.
        rig.Step(2);
        Assert.Equal(new Touch(Input.Mouse, new Vector2(500, 0), TouchPhase.Moved), Input.Touches[0]);
    });

    [Fact]
    public void Each_short_key_tap_is_held_for_a_frame_and_a_repeat_is_no_new_press() => Fresh.Engine(static rig =>
    {
        foreach (bool down in new[] { true, false, true, true })
            Input.QueueKey(Key.A, down);

        List<(bool, float)> seen = [];
        for (int frame = 0; frame < 4; frame++)
        {
            rig.Step();
            seen.Add((Input.WasPressed(Key.A), Input.Axis("Horizontal")));
        }

        // The A key pushes to the left, hence -1. The fourth event repeats a key that is already
        // down, so the axis stays at -1 but no press is reported.
        Assert.Equal([(true, -1), (false, 0), (true, -1), (false, -1)], seen);
    });
}
