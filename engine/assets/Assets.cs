using System.Reflection;
using Newtonsoft.Json;

namespace Cordon.Engine;

/// <summary>Finds configuration assets by name: JSON files of the content, or functions for those that hold objects.</summary>
public static class Assets
{
    private const string Prefix = "assets/";
    private const string Suffix = ".json";

    private static readonly Dictionary<string, Func<ConfigAsset>> Makers = [];
    private static readonly Dictionary<string, ConfigAsset> Loaded = [];
    private static readonly HashSet<string> Read = [];
    private static readonly JsonSerializerSettings Strict = new()
    {
        ContractResolver = new FieldContracts(withDictionaries: true),
        MissingMemberHandling = MissingMemberHandling.Error,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    private static Assembly? content;

    /// <summary>The names of the content's JSON files.</summary>
    public static IEnumerable<string> FileNames => (content?.GetManifestResourceNames() ?? [])
        .Where(resource => resource.StartsWith(Prefix, StringComparison.Ordinal))
        .Select(resource => resource[Prefix.Length..^Suffix.Length]);

    /// <summary>The names of the files that have been read so far.</summary>
    public static IEnumerable<string> ReadNames => Read;

    public static void UseFilesOf(Assembly assembly) => content = assembly;

    /// <summary>Supplies an asset from code, in place of any file of that name.</summary>
    public static void Register(string name, Func<ConfigAsset> make)
    {
        Makers[name] = make;
        Loaded.Remove(name);
    }

    /// <summary>The asset of that name, by default the type's own. Null when there is none of that type.</summary>
    public static T? Find<T>(string? name = null) where T : ConfigAsset => Find(typeof(T), name ?? typeof(T).Name) as T;

    /// <summary>The asset of that name. A file that was not read before is read as <paramref name="type"/>.</summary>
    public static ConfigAsset? Find(Type type, string name)
    {
        if (Loaded.TryGetValue(name, out var asset))
            return asset;

        if (Makers.TryGetValue(name, out var make))
            asset = Validated(make(), name);
        else if (ReadText(name) is { } text)
            asset = Parse(type, text, name + Suffix);
        else
            return null;

        return Loaded[name] = asset;
    }

    /// <exception cref="AssetException">There is no such asset.</exception>
    public static T Load<T>(string? name = null) where T : ConfigAsset =>
        Find<T>(name) ?? throw new AssetException($"There is no {typeof(T).Name} asset named {name ?? typeof(T).Name}.");

    public static string? ReadText(string name)
    {
        Read.Add(name);
        using var stream = content?.GetManifestResourceStream(Prefix + name + Suffix);
        return stream == null ? null : new StreamReader(stream).ReadToEnd();
    }

    /// <summary>Reads and checks an asset's text. An error names <paramref name="file"/> and the member.</summary>
    public static T Parse<T>(string text, string file) where T : ConfigAsset => (T)Parse(typeof(T), text, file);

    private static ConfigAsset Parse(Type type, string text, string file)
    {
        try
        {
            var asset = (ConfigAsset?)JsonConvert.DeserializeObject(text, type, Strict);
            return Validated(asset ?? throw new AssetException($"{file} is empty."), file);
        }
        catch (JsonException exception)
        {
            throw new AssetException($"{file}: {exception.Message}", exception);
        }
    }

    private static ConfigAsset Validated(ConfigAsset asset, string file)
    {
        try
        {
            asset.Validate();
            return asset;
        }
        catch (AssetException exception)
        {
            throw new AssetException($"{file}: {exception.Message}", exception);
        }
    }
}
