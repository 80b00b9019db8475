using System.ComponentModel;
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Cordon.Platform;

/// <summary>
/// Holds each member of a services file to the kind of value that its setting takes. The reader would turn 123 into the
/// text "123", and speaks of its own types and of lines of the merged settings; this speaks of the file as it was written.
/// </summary>
internal static class ServicesMembers
{
    public const string Member = "The services file's member";

    /// <summary>The sentence that refuses the first member of the wrong kind, or null when each one fits.</summary>
    public static string? Refusal(JObject members, Type type, string prefix = "")
    {
        foreach (var member in members.Properties())
        {
            string name = prefix + member.Name;

            // The reader matches names regardless of case, and so does this.
            var field = type.GetFields(BindingFlags.Instance | BindingFlags.Public)
                .FirstOrDefault(field => string.Equals(field.Name, member.Name, StringComparison.OrdinalIgnoreCase));
            if (field == null)
                return $"The services file has no member \"{name}\".";
            if (Refusal(member.Value, field, name) is { } refusal)
                return refusal;
        }

        return null;
    }

    /// <summary>What the member must be, in words that end a sentence.</summary>
    public static string Must(FieldInfo field) =>
        (field.GetCustomAttribute<DescriptionAttribute>() ?? field.FieldType.GetCustomAttribute<DescriptionAttribute>(inherit: true))
        ?.Description ?? Kind(field.FieldType);

    // Each member is held here, and not by its parent's limits, so that a refusal names the member that is wrong.
    private static string? Refusal(JToken value, FieldInfo field, string name)
    {
        var type = field.FieldType;
        if (type == typeof(JToken) || (value.Type == JTokenType.Null && MayBeMissing(field)))
            return null;

        bool fits = type == typeof(JObject) || IsSettings(type)
            ? value.Type == JTokenType.Object
            : ItemOf(type) is { } item ? value is JArray items && items.All(each => Fits(each, item)) : Fits(value, type);
        if (!fits)
            return $"{Member} \"{name}\" must be {Must(field)}.";

        return IsSettings(type) ? Refusal((JObject)value, type, name + ".") : null;
    }

    private static bool MayBeMissing(FieldInfo field) => new NullabilityInfoContext().Create(field).ReadState != NullabilityState.NotNull;

    // Every number of the services is a time or an amount of money.
    private static bool Fits(JToken value, Type type) => type switch
    {
        _ when type == typeof(string) => value.Type == JTokenType.String,
        _ when type == typeof(bool) => value.Type == JTokenType.Boolean,
        _ when type == typeof(double) => value.Type is JTokenType.Integer or JTokenType.Float && (double)value is var number
            && double.IsFinite(number) && number >= 0,
        { IsEnum: true } => value.Type == JTokenType.String && Enum.IsDefined(type, (string)value!),
        _ => true,
    };

    private static string Kind(Type type) => type switch
    {
        _ when type == typeof(string) => "a text",
        _ when type == typeof(bool) => "true or false",
        _ when type == typeof(double) => "a number of 0 or more",
        { IsEnum: true } => $"one of {string.Join(", ", Enum.GetNames(type))}",
        _ when ItemOf(type) == typeof(string) => "a list of texts",
        _ when ItemOf(type) is { IsEnum: true } item => $"a list of the names {string.Join(", ", Enum.GetNames(item))}",
        _ => "an object",
    };

    private static bool IsSettings(Type type) => type.IsClass && type.Namespace == typeof(ServicesMembers).Namespace;

    private static Type? ItemOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;
}
