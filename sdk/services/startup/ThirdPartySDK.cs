namespace Cordon.Sdk;

/// <summary>The outside services that the start-up brings up. The names are sent in its events.</summary>
public enum ThirdPartySDK
{
    FB_SDK,
    FIREBASE,
    APPSFLYER,
    QZV_SERVICES,
    QUELLOR_ADS_SERVICES,
    ADJUST,
    FB_REMOTECONFIG,
}
