namespace Cordon.Game;

/// <summary>The live state of a timed event, shared by its manager and its screens.</summary>
public abstract class EventDataBase : ConfigAsset
{
    public EventState State;
    public EventTimeData Time = new();

    /// <summary>
    /// Takes the state from a saved record and brings its timers up to date. A bad record throws and changes nothing.
    /// </summary>
    public abstract void FromJson(string json);

    public abstract string ToJson();

    public abstract void Clear();

    /// <summary>Resets to the record of a first run.</summary>
    public abstract void Default();
}
