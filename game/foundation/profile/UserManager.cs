/*
 * Holds the one user manager, the names of the profile's fields and the values of a new profile,
 * and stores the profile as JSON in the preferences. OnWake publishes the instance, and Load then
 * starts the base class's routine, which calls back into IsSound, SetDefault and Save. The static
 * members go through Instance, so they throw before waking, and also before the profile is loaded.
 */
using Profile = Quellor.User.UserData;

namespace Cordon.Game;

/// <summary>The player's name, level and coins, as the live features know them. The checkpoint's money is kept elsewhere.</summary>
public sealed partial class UserManager : UserManagerBase
{
    /// <summary>
    /// These names are written into saved profiles, so a changed one no longer matches the fields
    /// already stored.
    /// </summary>
    public const string NAME = "user_name";
    public const string ID = "user_id";
    public const string AVATAR = "user_avatar";
    public const string FRAME = "user_frame";
    public const string LEVEL = "user_level";
    public const string COIN = "user_coin";

    private static UserManager? instance;

    /// <summary>Raised after each save, so that a display can follow the profile.</summary>
    public static event Action? Saved;

    public static UserManager Instance => instance ?? throw new InvalidOperationException("No user manager has woken yet.");

    public static int Level => Instance.GetFieldInt(LEVEL);

    public static string UserName => Instance.GetFieldString(NAME);

    public static void LevelUp()
    {
        Instance.AddValueToField(LEVEL, 1);
        Instance.Save();
    }

    public void Load() => StartRoutine(LoadData());

    public override void Save()
    {
        Preferences.SetString(PlayerPrefsKey.USER_DATA, User.ToJson());
        Saved?.Invoke();
    }

    public override void SetDefault() => User = new Profile
    {
        data = [new(NAME, "NewPlayer"), new(ID, "01"), new(AVATAR, 0), new(FRAME, 0), new(LEVEL, 0), new(COIN, 0)],
    };

    /// <summary>
    /// Only level and coins are checked. Either one being negative or not an int rejects the whole
    /// profile, and LoadData then replaces it with the default one.
    /// </summary>
    protected override bool IsSound(Profile stored) =>
        stored.data.TrueForAll(static field => field.Name is not (LEVEL or COIN) || field.Value is int and >= 0);

    protected override void OnWake() => instance = this;
}
