namespace Cordon.Sdk;

/// <summary>The mediation network's banner units, sorted by the edge of the screen that they stand on.</summary>
internal sealed class EdgeBanners
{
    /// <summary>Pairs places with units. One on neither edge, without a partner, or listed again is left out.</summary>
    public EdgeBanners(IEnumerable<AdAnchor> places, IEnumerable<string> unitIds)
    {
        foreach (var (place, id) in places.Zip(unitIds))
        {
            if (!Enum.IsDefined(place))
                throw new ArgumentOutOfRangeException(nameof(places));

            if (place.IsTop())
                topBannerDict.TryAdd(place, id);
            else if (place.IsBottom())
                botBannerDict.TryAdd(place, id);
        }
    }

    public Dictionary<AdAnchor, string> topBannerDict { get; } = [];

    public Dictionary<AdAnchor, string> botBannerDict { get; } = [];

    /// <summary>The top edge's units, then the bottom edge's.</summary>
    public IEnumerable<KeyValuePair<AdAnchor, string>> All => topBannerDict.Concat(botBannerDict);

    public string? At(AdAnchor place) => (place.IsTop() ? topBannerDict : botBannerDict).GetValueOrDefault(place);

    public void DestroyAll()
    {
        foreach (var (_, id) in All)
            MediationNetwork.Banner.Destroy(id);
    }
}
