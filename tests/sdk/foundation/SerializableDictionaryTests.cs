/*
 * Checks a dictionary that is stored as a list of entries, in which a key may occur more than
 * once. Lookups see the first entry of a key, while the stored list keeps the later ones.
 */
namespace Cordon.Tests;

public sealed class SerializableDictionaryTests
{
    [Fact]
    public void The_first_entry_of_a_key_wins_and_a_store_keeps_the_later_ones() => Fresh.Engine(static rig =>
    {
        var table = FieldJson.Read<SerializableDictionary<string, int>>(
            """{"dictionaryList":[{"Key":"A","Value":1},{"Key":"B","Value":2},{"Key":null},{"Key":"A","Value":3}]}""")!;
        Assert.Equal((1, 0), (table["A"], table["C"]));
        // A missing key is logged and reads as 0 instead of throwing.
        Assert.Equal(["Key 'A' is duplicated 2 times in the dictionary.", "Key 'C' not found in dictionary."], rig.Lines);

        table["A"] = 5;
        table.Remove("B");
        table.Add("D", 4);
        // Each entry shows key, value, position and duplicate mark. The entry with the null key is
        // gone, and the positions are counted afresh.
        Assert.Equal(
            ["A 5 0 False", "A 3 1 True", "D 4 2 False"],
            Json.Parse(FieldJson.Write(table))["dictionaryList"]!.Select(entry =>
                string.Join(' ', entry.Select(member => member.First))));
        Assert.Equal("""{"A":5,"D":4}""", Json.Write(table));
    });

    [Fact]
    public void Reversing_walks_the_stored_entries_with_their_duplicates()
    {
        var table = FieldJson.Read<SerializableDictionary<string, List<int>>>(
            """{"dictionaryList":[{"Key":"X","Value":[1,2]},{"Key":"Y","Value":[2]},{"Key":"Z","Value":[]},{"Key":"X","Value":[3]}]}""")!;

        // X is stored twice and both its lists count, so 3 also leads to X.
        Assert.Equal("""{"1":["X"],"2":["X","Y"],"3":["X"]}""", Json.Write(table.ReverseKeyValue<int>()));
    }
}
