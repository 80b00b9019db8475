/*
 * Picks, counts and logs elements of lists, arrays and enums. The access helpers check the length
 * through AtLeast before indexing, and the random ones draw their indexes or weights from Chance.
 * Unsuitable input, such as a list that is too short, ends in an exception instead of a default
 * value.
 */
using Cordon.Game;

namespace Quellor.Utilities;

public static partial class QuellorExtensions
{
    public static T First<T>(this List<T>? list) => AtLeast(list, 1)[0];

    public static T Last<T>(this List<T>? list) => AtLeast(list, 1)[^1];

    public static T SecondLast<T>(this List<T>? list) => AtLeast(list, 2)[^2];

    public static T GetRandomElement<T>(this T[]? array) => array switch
    {
        null or [] => throw new ArgumentException("Array is null or empty"),
        [var only] => only,
        _ => array[Chance.Range(0, array.Length)],
    };

    /// <summary>A new list of <paramref name="x"/> of the elements, at least one, in random order.</summary>
    public static List<T> GetRandomElements<T>(this List<T> list, int x)
    {
        // Zero counts as one, so an empty list throws even when zero elements are asked for.
        int wanted = x == 0 ? 1 : x;
        if (list.Count < wanted)
            throw new ArgumentException("Number of elements to choose cannot exceed the number of elements in the list.");
        // The shuffle works on a copy, so the caller's list keeps its order.
        List<T> shuffled = [.. list];
        for (int index = shuffled.Count - 1; index > 0; index--)
        {
            // The range includes index itself, so an element may stay where it is.
            int other = Chance.Range(0, index + 1);
            (shuffled[index], shuffled[other]) = (shuffled[other], shuffled[index]);
        }

        return shuffled.GetRange(0, wanted);
    }

    public static T WeightedRandom<T>(this IReadOnlyList<T> items, IReadOnlyList<float> weights)
    {
        if (items.Count != weights.Count)
            throw new ArgumentException("Number of items must match number of weights.");
        // Weights need not add up to 1. With 1, 3 and 6 the sum is 10, and a draw of 3.5 passes
        // over the first item at 1 and stops at the second, where the running total is 4.
        float draw = Chance.Range(0, weights.Sum());
        float reached = 0;
        for (int index = 0; index < items.Count; index++)
        {
            reached += weights[index];
            if (reached >= draw)
                return items[index];
        }

        // Rounding can leave the running total just below the draw, and the last item is then
        // taken.
        return items[^1];
    }

    public static Dictionary<T, int> CountDuplicates<T>(this IEnumerable<T> list) where T : notnull =>
        list.CountBy(element => element).ToDictionary();

    public static void Display<T>(this List<T> list, string element)
    {
        for (int index = 0; index < list.Count; index++)
            Bug.Log($"{element} {index} : {list[index]}");
    }

    /// <summary>
    /// Only the type of the argument counts; its value is ignored.
    /// </summary>
    public static T RandomEnumValue<T>(this T enumType) where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[Chance.Range(0, values.Length)];
    }

    public static T ToEnum<T>(this string value) where T : struct, Enum => Enum.Parse<T>(value, ignoreCase: true);

    /// <summary>
    /// For a null list the comparison is false, so null throws just as a short list does.
    /// </summary>
    private static List<T> AtLeast<T>(List<T>? list, int count) =>
        list?.Count >= count ? list : throw new InvalidOperationException("The list is empty or null.");
}
