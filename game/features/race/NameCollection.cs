/*
 * Pairs first and last names once, when the class is first used, and hands out one or several at
 * random.
 */
namespace Cordon.Game;

/// <summary>The bots' two hundred names: every first name with every last name.</summary>
public static class NameCollection
{
    private static readonly string[] FirstNames =
    [
        "Ada", "Bram", "Cleo", "Dario", "Edda", "Finn", "Greta", "Hugo", "Ines", "Joss",
        "Kira", "Lasse", "Mina", "Nilo", "Oona", "Pavel", "Rosa", "Sami", "Tilda", "Vito",
    ];

    private static readonly string[] LastNames =
        ["Ashgrove", "Brindle", "Corvane", "Dunmere", "Fallow", "Harrick", "Kestrin", "Morrowby", "Quillon", "Thornley"];

    /// <summary>
    /// Must stay below both arrays, because static initializers run in textual order. The names
    /// must also stay distinct, since a loaded race matches its finishers to bots by name.
    /// </summary>
    public static readonly List<string> names = [.. from first in FirstNames from last in LastNames select $"{first} {last}"];

    public static List<string> GetRandomNames(int count) => names.GetRandomElements(count);

    public static string GetRandomName() => names[Chance.Range(0, names.Count)];
}
