/*
 * Draws odd values from fixed lists and puts them into JSON documents, all from one seeded Dice,
 * so the same seed and the same order of calls spoil a text in the same way. Spoil picks the kind
 * of damage, and SpoilMembers does the kind that leaves the JSON well formed, with Like choosing
 * values of a similar type.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cordon.Tests;

/// <summary>Makes texts and numbers that nobody would expect, and spoils sound documents with them.</summary>
internal sealed class Wild(int seed)
{
    private static readonly int[] Numbers = [int.MinValue, -999, -1, 0, 1, 2, 3, 4, 5, 7, 100, 999, 19_999, int.MaxValue];

    private static readonly string[] Texts =
    [
        "", " ", "null", "true", "false", "NaN", "Infinity", "-Infinity", "1e308", "-1e308", "1e-40", "0.5", "9223372036854775807",
        "99999999999999999999", "{}", "[]", "[null]", "[[]]", """{"data":null}""", """{"":{"":1}}""", "\"", "{0}", "<color=", "\0\0\0",
        "ü😀\u202e", "../../x", "31/12/9999", "12/31/9999 23:59:59", "01/01/0001 00:00:00", new('[', 5000), new('x', 20_000),
    ];

    private readonly Dice dice = new(seed);

    /// <summary>
    /// The draw runs from 0 to cases - 1, so OneIn(1) is always true.
    /// </summary>
    public bool OneIn(int cases) => dice.Range(0, cases) == 0;

    public T AnyOf<T>(IReadOnlyList<T> choices) => choices[dice.Range(0, choices.Count)];

    public int Number() => AnyOf(Numbers);

    public string Text() => OneIn(2) ? $"{Number()}" : AnyOf(Texts);

    /// <summary>Cuts, blanks or replaces a text, or, more often, keeps its JSON whole and changes what that holds.</summary>
    public string Spoil(string text) => dice.Range(0, 10) switch
    {
        0 => text[..dice.Range(0, text.Length)],
        1 => new string('\0', text.Length),
        > 2 when text is ['{' or '[', _, _, ..] => SpoilMembers((JContainer)Json.Parse(text)),
        _ => Text(),
    };

    /// <summary>
    /// Reached on draws 3 to 9, and only by a text of three or more characters that opens as an
    /// object or array: "{}" gets a random text instead.
    /// </summary>
    private string SpoilMembers(JContainer document)
    {
        for (int left = dice.Range(1, 4); left > 0 && document.HasValues; left--)
        {
            // The list is drawn up anew each time, since the last change may have removed or added
            // members. Properties are left out because their values stand for them.
            var member = AnyOf([.. document.Descendants().Where(token => token is not JProperty)]);
            if (OneIn(8))
                (member.Parent as JProperty ?? member).Remove();
            else if (member is JArray { Count: > 0 } list && OneIn(2))
                list.Add(list[0]);
            else
                member.Replace(OneIn(4) ? AnyOf<JToken>([JValue.CreateNull(), new JObject(), new JArray(), 1e300, Text()]) : Like(member));
        }

        return document.ToString(Formatting.None);
    }

    /// <summary>
    /// Whatever is neither a boolean nor a string becomes a number, objects, arrays and nulls
    /// included.
    /// </summary>
    private JToken Like(JToken member) => member.Type switch
    {
        JTokenType.Boolean => !(bool)member,
        JTokenType.String => Text(),
        _ => Number(),
    };
}
