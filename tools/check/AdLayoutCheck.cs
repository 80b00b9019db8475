namespace Cordon.Tools;

/// <summary>The local ad layout is the last resort, so it has to say something about every position of every screen.</summary>
internal sealed class AdLayoutCheck : ContentCheck
{
    public override IEnumerable<string> FindFaults()
    {
        var screens = Json.Read<AdScreenData>(Assets.ReadText(AdScreenConfig.LocalLayout) ?? "")?.data ?? [];
        foreach (var screen in Enum.GetValues<AdScreenType>())
        {
            var steps = screens.GetValueOrDefault(screen)?.screenInfos;
            if (steps == null || !steps.ContainsKey(0) || !steps.Values.All(IsComplete))
                yield return $"{AdScreenConfig.LocalLayout}.json: {screen} needs a code for every position, from progress 0 on.";
        }
    }

    private static bool IsComplete(QuellorScreenInfo? layout) =>
        layout?.banners?.Count == Enum.GetValues<QuellorBannerPosition>().Length
        && layout.mrecs?.Count == Enum.GetValues<QuellorMRECPosition>().Length;
}
