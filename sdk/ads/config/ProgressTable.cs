using System.Diagnostics.CodeAnalysis;

namespace Cordon.Sdk;

/// <summary>Looks up the tables whose keys are steps of the player's progress.</summary>
internal static class ProgressTable
{
    /// <summary>Whether every progress finds an entry.</summary>
    public static bool IsUsable<T>([NotNullWhen(true)] Dictionary<int, T>? table) =>
        table is { Count: > 0 } && table.Values.All(entry => entry != null);

    /// <summary>The last step that the progress has reached, in the document's order; before the first step, that step.</summary>
    public static int KeyFor(ICollection<int> keys, int progress)
    {
        if (progress == 0 && keys.Contains(0))
            return 0;
        if (progress > keys.Max())
            return keys.Max();

        int reached = keys.First();
        foreach (int key in keys)
        {
            if (key >= progress)
                return key == progress ? key : reached;

            reached = key;
        }

        return reached;
    }
}
