namespace Cordon.Sdk;

/// <summary>This game's own remote-configuration keys.</summary>
public class RemoteConfigManagerI : RemoteConfigManager
{
    public const string RC_AD_REPLACE_CONFIG = "ad_replace_config_v100";
    public const string RC_AD_SCREEN_CONFIG = "ad_screen_config_v100";
    public const string RC_INTER_FB_CONFIG = "inter_config_v0";
    public const string RC_ID_CONFIG = "quellor_id_config";

    /// <summary>Not a key: the event that is sent when the summed ad revenue passes its threshold.</summary>
    public const string ParamRoasThreshold = "ads_impression_taichi";

    /// <summary>Where a game adds to <see cref="RemoteConfigManager.RemoteConfigParams"/>. This one adds nothing.</summary>
    public static void InitDefaultsDicAwake()
    {
    }
}
