namespace Cordon.Sdk;

/// <summary>The units of the three sets of native-overlay placements.</summary>
public sealed class NativeOverlayIDData : SingletonScriptableObject<NativeOverlayIDData>
{
    public SerializableDictionary<NativeOverlayPositionType, List<string>> nativeOLCustomDatas = [];
    public SerializableDictionary<AdScreenType, List<string>> nativeOLCollapseDatas = [];

    /// <summary>By template: "medium" or "small".</summary>
    public SerializableDictionary<string, List<string>> nativeOLFixedDatas = [];
}

/// <summary>The units of native ads that the game would lay out itself.</summary>
public sealed class NativeCustomIDData : SingletonScriptableObject<NativeCustomIDData>
{
    public SerializableDictionary<NativeCustomPositionType, List<string>> nativeCustomDatas = [];
}
