namespace Cordon.Sdk;

/// <summary>The edges on which the older controller shows its banners.</summary>
public enum BannerMode
{
    DUAL,
    BOT_ONLY,
    TOP_ONLY,
    NONE,
}
