/*
 * Gives the player's progress, boosters and flags names, as properties over fixed keys. Level,
 * coins and hearts go through the cached GetInt and SetInt, whereas the booster counts, first
 * login, rating and flags go to the preference store on each access. Flags are kept as the numbers
 * 1 and 0.
 */
namespace Cordon.Game;

public static partial class PlayerPrefsManager
{
    /// <summary>
    /// Saved values are found by these exact texts. Changing one makes existing players start again
    /// from the fallback for that value.
    /// </summary>
    public const string PREFS_CURRENT_LEVEL = "CurrentLevelUnlock";
    public const string PREFS_TUTORIALS = "Tutorials";
    public const string PREFS_HINTBOOTSER = "HintBooster";
    public const string PREFS_FEEZEBOOTSER = "FreezeBooster";
    public const string PREFS_COMPASS = "CompassBooster";
    public const string PREFS_FIRST_LOGIN = "First_Login";
    public const string PREFS_CLAIMHINT = "ClaimHint";
    public const string PREFS_CLAIMFREEZE = "ClaimFreeze";
    public const string PREFS_CLAIMCOMPASS = "ClaimCompass";
    public const string PREFS_COIN = "Coin";
    public const string PREFS_HEART = "Heart";
    public const string PREFS_RATE_5STAR = "rate_5star";

    private const int StartingHearts = 5;

    /// <summary>
    /// Once this has been read or set, the cache answers. Write the key through this class only,
    /// because a number put straight into the store would not be seen here.
    /// </summary>
    public static int CurrentLevel { get => GetInt(PREFS_CURRENT_LEVEL); set => SetInt(PREFS_CURRENT_LEVEL, value); }

    public static int Coin { get => GetInt(PREFS_COIN); set => SetInt(PREFS_COIN, value); }

    /// <summary>
    /// A player with no stored count reads 5. That 5 enters the cache on the first read, without a
    /// call to the store's setter.
    /// </summary>
    public static int Heart { get => GetInt(PREFS_HEART, StartingHearts); set => SetInt(PREFS_HEART, value); }

    public static int HintCount
    {
        get => Preferences.GetInt(PREFS_HINTBOOTSER);
        set => Preferences.SetInt(PREFS_HINTBOOTSER, value);
    }

    public static int FeezeCount
    {
        get => Preferences.GetInt(PREFS_FEEZEBOOTSER);
        set => Preferences.SetInt(PREFS_FEEZEBOOTSER, value);
    }

    public static int CompassCount { get => Preferences.GetInt(PREFS_COMPASS); set => Preferences.SetInt(PREFS_COMPASS, value); }

    public static int FirstLogin
    {
        get => Preferences.GetInt(PREFS_FIRST_LOGIN);
        set => Preferences.SetInt(PREFS_FIRST_LOGIN, value);
    }

    public static int Rate5Star { get => Preferences.GetInt(PREFS_RATE_5STAR); set => Preferences.SetInt(PREFS_RATE_5STAR, value); }

    /// <summary>
    /// The fallback of 1 makes this true until a false has been stored; the claim flags below start
    /// out false instead.
    /// </summary>
    public static bool IsTutorials { get => IsSet(PREFS_TUTORIALS, fallback: 1); set => SetFlag(PREFS_TUTORIALS, value); }

    public static bool IsClaimHint { get => IsSet(PREFS_CLAIMHINT); set => SetFlag(PREFS_CLAIMHINT, value); }

    public static bool IsClaimFreeze { get => IsSet(PREFS_CLAIMFREEZE); set => SetFlag(PREFS_CLAIMFREEZE, value); }

    public static bool IsClaimCompass { get => IsSet(PREFS_CLAIMCOMPASS); set => SetFlag(PREFS_CLAIMCOMPASS, value); }

    /// <summary>
    /// A number above 0 counts as set, so a stored 1 gives true and a stored 0 gives false,
    /// whatever the fallback is.
    /// </summary>
    private static bool IsSet(string key, int fallback = 0) => Preferences.GetInt(key, fallback) > 0;

    private static void SetFlag(string key, bool value) => PlayerPrefsExtention.SetBoolean(key, value);
}
