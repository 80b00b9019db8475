using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cordon.Platform;

/// <summary>How the stand-ins behave: the shipped <c>services.json</c>, with a services file laid over it.</summary>
public sealed partial class ServicesSettings : ConfigAsset
{
    private const string AssetName = "services";

    public string country = "";
    public bool android;

    /// <param name="overrides">The text of a services file, if one was given.</param>
    /// <exception cref="AssetException">That text is not a valid services file.</exception>
    public static ServicesSettings Read(string? overrides)
    {
        var merged = (JObject)Json.Parse(Assets.ReadText(AssetName) ?? "{}");
        try
        {
            if (overrides != null)
            {
                merged.Merge(
                    Json.Parse(overrides) as JObject ?? throw new AssetException("The services file must hold a JSON object."),
                    new JsonMergeSettings { MergeArrayHandling = MergeArrayHandling.Replace, MergeNullValueHandling = MergeNullValueHandling.Merge });
            }
        }
        catch (JsonException exception)
        {
            throw new AssetException($"The services file is not JSON: {exception.Message}", exception);
        }

        return Assets.Parse<ServicesSettings>(merged.ToString(), "The services file");
    }
}
