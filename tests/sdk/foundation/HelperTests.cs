/*
 * Pins down the exact results of small helpers for time stamps, number texts, colours, weighted
 * draws, JSON, events and sequences. Most cases sit on an edge, such as a half, a shared bound, an
 * overflow or an empty input, where a harmless-looking rewrite would change the answer. Tests that
 * depend on the clock or on random draws run inside an engine, and the others call the helpers
 * directly.
 */
using ParvexSDK.Others;
using QuellorSDK._Scripts;
using QuellorUtils;

namespace Cordon.Tests;

public sealed class HelperTests
{
    [Fact]
    public void Stamps_are_rounded_to_milliseconds_and_read_in_utc()
    {
        double lateThursday = new DateTime(1970, 1, 1, 23, 59, 0).ToJavaTimeStamp();

        // Half a millisecond rounds up to 0.001 seconds, where rounding to even would give 0.
        Assert.Equal((1.5, 0, 0.001), (1500.0.DeltaSecond(0), 0.4.DeltaSecond(0), 0.5.DeltaSecond(0)));
        // Two minutes after 23:59 count as one day because midnight was crossed, not because 24
        // hours went by. Thursday is 5 here, one more than in .NET's DayOfWeek.
        Assert.Equal((1, 5), (lateThursday.AddMinutes(2).DeltaDay(lateThursday), lateThursday.ToDayOfWeek()));
        // From midnight to 01:00 on the next day is 86,400 + 3,600 = 90,000 seconds.
        Assert.Equal((60, 90_000), (lateThursday.DeltaSecondToNextDay(), 0.0.DeltaSecondToNextDayinTime(1, 0)));
        Assert.Throws<ArgumentOutOfRangeException>(() => 0.0.DeltaSecondToNextDayinTime(24, 0));
    }

    /// <summary>
    /// The overloads differ: 150,500 gives 151K as a float but 150K as an int. 59.9996 seconds
    /// round to a full minute before they are split, and 1e29, too large for a decimal, stops at
    /// its maximum. The hash multiplies by 33 before it takes the next part, so 1 and 2 give 35,
    /// and a null leaves -33 as it is.
    /// </summary>
    [Fact]
    public void Numbers_durations_and_colours_take_their_forms()
    {
        (object Expected, object Actual)[] cases =
        [
            ("99,999", 99_999f.ToShortNumberString()), ("151K", 150_500f.ToShortNumberString()),
            ("150K", 150_500.ToShortNumberString()),
            ("3", 2.5.ToFullNumberString()), ("02:05", 3725.0.ToShortTimeString()), ("1:01:01", 90_061.0.ToFullTimeStringWithDay()),
            ("1d 01:01:01", 90_061.0.ToFullAdaptiveTimeString()), ("1d 01h", 90_061.0.ToShortAdaptiveTimeString()),
            ("0:01:00", 59.9996.ToShortAdaptiveTimeString()), ("100:00:00", 360_000.0.ToAllHourTimeString()),
            (decimal.MaxValue, 1e29.ToDecimal()), (0.1m, 0.1.ToDecimal()),
            (12_300f, 12_345f.RoundNumber()), (1260f, 1265f.RoundNumber()), (99.6f, 99.6f.RoundNumber()),
            (1185f, 1234.5f.CeilNumber()),
            (unchecked((int)0xFF336699), Color.Hex(0x336699).ToInt()), (Color.Hex(0x336699), unchecked((int)0xFF336699).ToColor()),
            (35, (int)HashCode.Of(1).And(2)), (-33, (int)HashCode.Of(-1).And<string?>(null)),
        ];

        Assert.All(cases, pair => Assert.Equal(pair.Expected, pair.Actual));
    }

    /// <summary>
    /// The search starts in the middle and counts both bounds of an item as its own. With weights
    /// 1, 1, 1 the middle item spans 1 to 2 and so takes both draws, while a draw of 3 is left to
    /// the last. An empty bag gives -1.
    /// </summary>
    [Fact]
    public void A_bag_settles_shared_bounds_by_its_search_and_seeds_from_the_clock() => Fresh.Engine(static _ =>
    {
        (float[] Weights, float Draw, int Index)[] cases =
        [
            ([1, 1, 1], 0.5f, 0), ([1, 1, 1], 1, 1), ([1, 1, 1], 2, 1), ([1, 1, 1], 3, 2),
            ([0, 0, 0], 0, 1), ([1, 0, 1], 1, 1), ([5], 2, 0), ([], 0, -1),
        ];
        Assert.All(cases, row => Assert.Equal(row.Index, new RandomMagicBag(row.Weights).IndexOf(row.Draw)));

        int[] items = [.. Enumerable.Range(0, 1000)];
        // No time passes between the two bags, so they get the same seed and draw the same one of
        // 1,000 items.
        Assert.Equal(new MagicBag<int>(items, _ => 1).Take(), new MagicBag<int>(items, _ => 1).Take());
        Assert.Equal(700, new MagicBag<int>(items, item => item == 700 ? 1 : 0).Take());
    });

    [Fact]
    public void Json_arrays_travel_bare_and_texts_are_only_indented()
    {
        Assert.Equal("[1,2]", JsonHelper.ToJson([1, 2]));
        Assert.Equal([1, 2], JsonHelper.FromJson<int>(JsonHelper.ToJson([1, 2], prettyPrint: true)));
        // The date must stay plain text: a parser that read it as a date could write it back with
        // another offset.
        Assert.Equal("{\n  \"a\": \"2026-01-01T00:00:00+09:00\",\n  \"b\": []\n}", JsonHelper.JsonPrettify("""{"a":"2026-01-01T00:00:00+09:00","b":[]}"""));
    }

    [Fact]
    public void The_event_bus_holds_a_listener_once_and_refuses_to_remove_a_stranger()
    {
        var (first, second) = (new Listener(), new Listener());
        first.EventStartListening();
        first.EventStartListening();
        EventManager.TriggerEvent(new GameEvent("dusk"));
        Assert.Equal(["dusk"], first.Heard);
        // The two refusals differ: here the event has a listener, but not this one; below, the
        // last listener has left and the event itself is no longer known.
        Assert.Contains("isn't subscribed", Assert.Throws<ArgumentException>(second.EventStopListening).Message);

        first.EventStopListening();
        Assert.Contains("isn't registered", Assert.Throws<ArgumentException>(first.EventStopListening).Message);
    }

    [Fact]
    public void The_algorithms_evaluate_when_they_promise_to() => Fresh.Engine(static _ =>
    {
        List<int> calls = [];
        // The filler gets the index of each missing place, 2 and 3, and runs only when the
        // sequence is read.
        var lazy = new[] { 1, 2 }.AsEnumerable().FillToSize(4, index => (index * 10).PassTo(calls.Add));
        Assert.Empty(calls);
        Assert.Equal([1, 2, 20, 30], lazy);

        // Here the selector runs at once, so 0, 1 and 2 are recorded although nobody has read the
        // result.
        var eager = "abc".SelectByIndex(index => index.PassTo(calls.Add));
        Assert.Equal([20, 30, 0, 1, 2], calls);
        Assert.Equal([1, 2], new[] { 1, 4, 6, 7 }.IndicesWhere(number => number % 2 == 0));
        // Index 4 wraps to 1 in a text of three. With its bounds the wrong way round, the clamp
        // returns the lower one, where Math.Clamp would throw.
        Assert.Equal(('b', 3), ("abc".LoopingElementAt(4), 2.ClampTo(3, 1)));
        Assert.Throws<ArgumentOutOfRangeException>(() => eager.LoopingElementAt(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => "".LoopingElementAt(0));

        var shuffled = Algorithm.Shuffle(Enumerable.Range(0, 50));
        // Each reading shuffles anew, so two lists made from one result differ.
        Assert.NotEqual(shuffled.ToList(), shuffled.ToList());
        // Values stay escaped, while a name without a value, a name that starts with a dot and the
        // fragment are left out.
        Assert.Equal(
            """{"id":"7","ref":"a%20b"}""", Json.Write(new Uri("app://host/open?id=7&ref=a b&x&.y=1#z=2").ParseQueryString()));
    });

    /// <summary>
    /// Record equality compares the Heard lists by reference, so two listeners are never equal,
    /// even with the same contents.
    /// </summary>
    private sealed record Listener : EventListener<GameEvent>
    {
        public List<string> Heard { get; } = [];

        public void OnEvent(GameEvent eventType) => Heard.Add(eventType.EventName);
    }
}
