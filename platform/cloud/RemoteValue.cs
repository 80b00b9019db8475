namespace Cordon.Platform;

/// <summary>Where a remote-configuration value comes from.</summary>
public enum ValueSource
{
    Static,
    Remote,
    Default,
}

/// <summary>
/// A remote-configuration value, which is a text. A reading never fails: where the text is not of that kind, or not a
/// finite number, the in-app default is read in its place, and zero or false after that.
/// </summary>
public readonly record struct RemoteValue(string Text, ValueSource Source, string DefaultText = "")
{
    public bool Boolean => ReadBoolean(Text) ?? ReadBoolean(DefaultText) ?? false;

    public double Double => ReadDouble(Text) ?? ReadDouble(DefaultText) ?? 0;

    public long Long => long.TryParse(Text, out long whole) ? whole : (long)Double;

    private static bool? ReadBoolean(string text) => text.Trim().ToLowerInvariant() switch
    {
        "true" or "1" or "yes" or "on" => true,
        "false" or "0" or "no" or "off" => false,
        _ => null,
    };

    private static double? ReadDouble(string text) =>
        double.TryParse(text, out double number) && double.IsFinite(number) ? number : null;
}
