/*
 * Owns the loaded profile and gives typed access to its fields by name. LoadData takes the stored
 * profile if it can be read and IsSound accepts it, and otherwise has the derived class build a
 * default one and save it. Until one of these has set User, IsLoaded is false and the field
 * methods throw.
 */
using Profile = Quellor.User.UserData;

namespace Cordon.Game;

/// <summary>Loads the profile. A derived class says what a new one holds and how it is saved.</summary>
public abstract class UserManagerBase : Component, IYieldSaveLoad
{
    private Profile? user;

    public bool IsLoaded => user != null;

    public Profile User
    {
        get => user ?? throw new InvalidOperationException("The profile has not been loaded yet.");
        protected set => user = value;
    }

    public virtual IEnumerator LoadData()
    {
        if (StoredRecord.Read(PlayerPrefsKey.USER_DATA, Profile.FromJson, IsSound) is { } stored)
        {
            User = stored;
        }
        else
        {
            // SetDefault must assign User before Save runs, since a save that reads User would
            // throw without it.
            SetDefault();
            Save();
        }

        // The profile is already set when the routine pauses here, so nothing is left to do after
        // the wait.
        yield return null;
    }

    public abstract void Save();

    public abstract void SetDefault();

    /// <summary>
    /// These methods only forward to User; changing a value does not save it, so the caller has to
    /// call Save.
    /// </summary>
    public int GetFieldInt(string fieldName, int defaultValue = 0) => User.GetFieldInt(fieldName, defaultValue);

    public float GetFieldFloat(string fieldName, float defaultValue = 0) => User.GetFieldFloat(fieldName, defaultValue);

    public string GetFieldString(string fieldName, string defaultValue = "") => User.GetFieldString(fieldName, defaultValue);

    public int AddValueToField(string fieldName, int changeAmount) => User.AddValueToField(fieldName, changeAmount);

    public float AddValueToField(string fieldName, float changeAmount) => User.AddValueToField(fieldName, changeAmount);

    /// <summary>Whether a stored profile can be played with.</summary>
    protected abstract bool IsSound(Profile stored);
}
