/*
 * Holds both counts in static properties, which read 0 until OnStart copies the stored counts in
 * through the setters and so announces them as well. The event manager must have woken by then, or
 * a setter throws after storing its value.
 */
namespace Cordon.Game;

/// <summary>The coin and heart counts. Every change is stored and announced.</summary>
public sealed class UserDataCache : Component
{
    public static int Coin
    {
        get;
        set
        {
            PlayerPrefsManager.Coin = field = value;
            QuellorEventManager.OnChangeCoin.Post(null, value);
        }
    }

    public static int Heart
    {
        get;
        set
        {
            PlayerPrefsManager.Heart = field = value;
            QuellorEventManager.OnChangeHeart.Post(null, value);
        }
    }

    public static void SaveData() => Preferences.Save();

    protected override void OnStart()
    {
        Coin = PlayerPrefsManager.Coin;
        Heart = PlayerPrefsManager.Heart;
    }
}
