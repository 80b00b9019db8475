namespace Cordon.Sdk;

/// <summary>The banner and MREC layouts that the game selects for its views.</summary>
public enum AdScreenType
{
    Default,
    Gameplay,
    Loading,
    Tablet,
    Popup,
}

/// <summary>Which banners the facade wants.</summary>
public enum BannerShowMode
{
    NONE,
    BOT_ONLY,
    TOP_ONLY,
    DUAL,
}

/// <summary>Where a banner stands.</summary>
public enum QuellorBannerPosition
{
    Top,
    Bot,
    TopLeft,
    TopRight,
    BotLeft,
    BotRight,
}

/// <summary>Where a medium rectangle stands.</summary>
public enum QuellorMRECPosition
{
    Top,
    Bot,
    Center,
    Left,
    Right,
}

/// <summary>The named places of a banner.</summary>
public enum BannerPositionType
{
    Default,
}
