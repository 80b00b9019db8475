/*
 * Sets the two JSON writers side by side: FieldJson goes by fields and Json by the public members.
 * The tests cover what each one stores, what it reads back and what it refuses, then how assets
 * are parsed, checked and kept. Record and Shop are small types whose members differ in just the
 * ways that matter here.
 */
namespace Cordon.Tests;

public sealed class JsonTests
{
    [Fact]
    public void The_utility_stores_fields_and_the_serializer_all_that_is_public()
    {
        var record = new Record { day = DayOfWeek.Tuesday, table = { ["a"] = 1 }, Label = "x" };

        // The private field is written for its Stored attribute, while the dictionary and the
        // property are left out. Tuesday is written as its number, 2.
        Assert.Equal("""{"day":2,"list":[7],"secret":4}""", FieldJson.Write(record));
        Assert.Equal("""{"day":2,"list":[7],"table":{"a":1},"Label":"x"}""", Json.Write(record));
        Assert.Equal("{}", FieldJson.Write(new List<int> { 1 }));
    }

    [Fact]
    public void Reading_replaces_lists_and_leaves_dates_and_type_names_as_they_are()
    {
        // The list starts as [7], so reading [1] must replace it and not add to it. Each reader
        // also leaves alone what it would not write: FieldJson the label, Json the secret.
        const string Text = """{"$type":"System.Version","list":[1],"secret":9,"Label":"2026-03-04T10:00:00Z","unknown":1}""";
        var (byFields, byGraph) = (FieldJson.Read<Record>(Text)!, Json.Read<Record>(Text)!);

        Assert.Equal([1, 1], [.. byFields.list, .. byGraph.list]);
        Assert.Equal((9, ""), (byFields.Secret(), byFields.Label));
        Assert.Equal((4, "2026-03-04T10:00:00Z"), (byGraph.Secret(), byGraph.Label));
        // The type name in the text must not decide which type is made.
        Assert.IsType<Newtonsoft.Json.Linq.JObject>(Json.Read<object>(Text));
    }

    /// <summary>
    /// Names are compared within one object and with regard to case. A text that is cut off is
    /// judged by what came before the cut, so a second "a" counts even without its value.
    /// </summary>
    [Theory]
    [InlineData("""{"a":1,"a":1}""", true)]
    [InlineData("""[{"a":{"b":[{"c":1,"d":2,"c":3}]}}]""", true)]
    [InlineData("""{"a":{"b":1},"c":2,"a":3}""", true)]
    [InlineData("""[{"a":1},{"a":1}]""", false)]
    [InlineData("""{"a":{"a":{"a":1}},"b":{"a":1}}""", false)]
    [InlineData("""{"a":1,"A":2}""", false)]
    [InlineData("""{"a":1,"a":""", true)]
    [InlineData("""{"a":1,"b":""", false)]
    [InlineData("7", false)]
    public void A_repeated_member_is_told_apart_from_one_name_in_several_objects(string text, bool repeats) =>
        Assert.Equal(repeats, Json.RepeatsAMember(text));

    /// <summary>
    /// The last number is too large for an int, and must be refused rather than cut down.
    /// </summary>
    [Theory]
    [InlineData("[1]")]
    [InlineData("12")]
    [InlineData("null")]
    [InlineData("""{"list":[1""")]
    [InlineData("""{"day":1} and more""")]
    [InlineData("""{"secret":99999999999}""")]
    public void The_utility_refuses_what_is_not_one_fitting_object(string text) =>
        Assert.Throws<ArgumentException>(() => FieldJson.Read<Record>(text));

    /// <summary>
    /// In turn: a member that Shop lacks, a value that Validate rejects, a value of the wrong type,
    /// and no text.
    /// </summary>
    [Theory]
    [InlineData("""{"price":1,"prize":2}""", "prize")]
    [InlineData("""{"price":-1}""", "price")]
    [InlineData("""{"price":"dear"}""", "price")]
    [InlineData("", "empty")]
    public void A_faulty_asset_names_its_file_and_its_fault(string text, string fault)
    {
        string message = Assert.Throws<AssetException>(() => Assets.Parse<Shop>(text, "Shop.json")).Message;

        Assert.StartsWith("Shop.json", message);
        Assert.Contains(fault, message);
    }

    [Fact]
    public void An_asset_is_made_once_and_a_missing_one_is_an_error() => Fresh.Engine(static rig =>
    {
        Assets.Register(nameof(Shop), static () => new Shop { price = 3 });

        Assert.Same(Assets.Load<Shop>(), Assets.Find<Shop>());
        // Find answers null for an unknown name where Load throws.
        Assert.Null(Assets.Find<Shop>("Other"));
        Assert.Contains("Other", Assert.Throws<AssetException>(static () => Assets.Load<Shop>("Other")).Message);
    });

    private sealed class Record
    {
        /// <summary>
        /// The starting values differ from the type's defaults where a test must tell "left alone"
        /// from "overwritten".
        /// </summary>
        public DayOfWeek day;
        public List<int> list = [7];
        public Dictionary<string, int> table = [];

        [Stored]
        private int secret = 4;

        public string Label { get; set; } = "";

        public int Secret() => secret;
    }

    private sealed class Shop : ConfigAsset
    {
        public int price;

        protected internal override void Validate() => Require(price >= 0, nameof(price), "must not be negative.");
    }
}
