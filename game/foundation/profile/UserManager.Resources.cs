/*
 * Adds to and takes from the player's resources, which are kept as integer fields of the loaded
 * profile. A claim or a spend looks up the field name for its ResourceType in ResourceMap, changes
 * that field, runs the caller's success action and then saves. Because the save comes last,
 * whatever the success action itself changes in the profile is stored with it. The profile has to
 * be loaded first, as reading User throws until then.
 */
namespace Cordon.Game;

public sealed partial class UserManager
{
    private const string Reporter = "USER REPORT";

    public static int Coin => GetResourceValue(ResourceType.Coin);

    /// <summary>The field that holds each resource. One without a field can be claimed, but is not kept.</summary>
    public Dictionary<ResourceType, string> ResourceMap { get; } = new() { [ResourceType.Coin] = COIN };

    /// <summary>
    /// A type without a field reads as 0 and is reported by FieldOf.
    /// </summary>
    public static int GetResourceValue(ResourceType type) => FieldOf(type) is { } field ? Instance.GetFieldInt(field) : 0;

    public static void ClaimResource(ResourceType type, int value, Action? onSuccess = null)
    {
        // A negative value is reported and dropped, and onSuccess does not run. Zero passes, so it
        // still runs onSuccess and saves.
        if (IsAmount(value))
            Change(type, value, onSuccess);
    }

    public static void ClaimResource(ResourceData data, Action? onSuccess = null) =>
        ClaimResource(data.ResourceType, data.ResourceValue, onSuccess);

    public static void ClaimResource(List<ResourceData> resources, Action? onSuccess = null)
    {
        ClaimAll(resources, 1, onSuccess);
        Bug.Report(Reporter, $"Claim {resources.Count} resources successed!");
    }

    public static void ClaimResource(List<ResourceData> resources, int multiply, Action? onSuccess = null)
    {
        ClaimAll(resources, multiply, onSuccess);
        Bug.Report(Reporter, $"Claim {resources.Count} resources with multiply by {multiply} successed!");
    }

    public static void SpendResource(ResourceData data, Action? onSuccess = null, Action? onFailed = null) =>
        SpendResource(data.ResourceType, data.ResourceValue, onSuccess, onFailed);

    public static void SpendResource(ResourceType type, int spendValue, Action? onSuccess = null, Action? onFailed = null)
    {
        int current = GetResourceValue(type);
        // The sign check matters here: a spend of -5 would pass the balance test, and negating it
        // would add 5. With 50 coins, spending 50 leaves 0, while spending 51 changes nothing and
        // ends in onFailed.
        if (IsAmount(spendValue) && current >= spendValue)
        {
            Change(type, -spendValue, onSuccess);
            return;
        }

        Bug.Report(Reporter, $"Not enought {type} spend {spendValue}/ remaining {current}");
        onFailed?.Invoke();
    }

    public void Save(ResourceType type)
    {
        Save();
        Bug.Report(Reporter, $"{type} changed. Current {type}: {GetResourceValue(type)}");
    }

    private static void Change(ResourceType type, int amount, Action? onSuccess)
    {
        AddResource(type, amount);
        onSuccess?.Invoke();
        Instance.Save(type);
    }

    private static void ClaimAll(List<ResourceData> resources, int multiply, Action? onSuccess)
    {
        // Negative entries are skipped one by one and the others are still claimed. The check sees
        // the value before it is multiplied: 20 with a multiply of 3 adds 60. The success action
        // and the single save follow even when nothing was added.
        foreach (var resource in resources.Where(static resource => IsAmount(resource.ResourceValue)))
            AddResource(resource.ResourceType, resource.ResourceValue * multiply);
        onSuccess?.Invoke();
        Instance.Save();
    }

    private static void AddResource(ResourceType type, int amount)
    {
        if (FieldOf(type) is { } field)
            Instance.AddValueToField(field, amount);
    }

    private static bool IsAmount(int value)
    {
        if (value < 0)
            Bug.Report(Reporter, "Math error! Claim value must > 0");
        return value >= 0;
    }

    /// <summary>
    /// Returns null for an unmapped type, after reporting it, and callers take that as "nothing to
    /// read or change".
    /// </summary>
    private static string? FieldOf(ResourceType type)
    {
        if (!Instance.ResourceMap.TryGetValue(type, out string? field))
            Bug.Report(Reporter, "Resource Key not registed, please add new pair <Type,Key> to ResourceMap");
        return field;
    }
}
