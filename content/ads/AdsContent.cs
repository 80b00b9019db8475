namespace Cordon.Content;

/// <summary>The ad layer's share of the content: its assets without values, its scene objects, and the networks' cards.</summary>
public static class AdsContent
{
    // The cover lies over all of the game, and the ads lie over the cover.
    internal const int CoverOrder = 1000;
    internal const int ViewAdOrder = 1010;
    internal const int FullScreenAdOrder = 1020;

    public static void Register()
    {
        Assets.Register(nameof(AdScreenConfig), static () => new AdScreenConfig());
        Assets.Register(nameof(AdsReplaceConfig), static () => new AdsReplaceConfig());

        Dictionary<AdCard, SceneObject> drawn = [];
        AdStage.Added += card => drawn[card] = Draw(card);
        AdStage.Removed += card =>
        {
            // Destruction waits for a frame that is not paused, and the card has to go now.
            drawn[card].SetActive(false);
            drawn[card].Destroy();
            drawn.Remove(card);
        };
    }

    /// <summary>Adds what the first scene holds for the whole run.</summary>
    public static void AddTo(SceneObject scene)
    {
        scene.Child("Header bidding").Add(new AmazonInstance());
        scene.Child("App back checker").Add(new AppbackChecker());
        var cover = AdCoverTemplate.Build().SceneObject;
        cover.Transform.SetParent(scene.Transform);
        cover.SetActive(true);
    }

    /// <summary>The template of the object that the boot creates when its splash step has ended.</summary>
    public static OpenAdsController OpenAdsContainer() => SceneObject.Inactive("Open ads").Add(new OpenAdsController());

    private static SceneObject Draw(AdCard card)
    {
        var root = SceneObject.InactiveUi($"{card.Format} ad");
        if (card.IsFullScreen)
            FullScreenAdCard.Build(root.Add(new Canvas { SortingOrder = FullScreenAdOrder, IsSystemOverlay = true }), card);
        else
            ViewAdCard.Build(root.Add(new Canvas { SortingOrder = ViewAdOrder }), card);

        root.SurviveSceneLoads();
        root.SetActive(true);
        return root;
    }
}
