namespace Cordon.Game;

/// <summary>A live feature. At boot all features load, then all learn whether the day is new, then all start.</summary>
public abstract class FeatureBase : Component
{
    public abstract void SaveData();

    public abstract IEnumerator LoadData();

    /// <summary>Most features do not care about the day, and only let a frame pass.</summary>
    public virtual IEnumerator CheckNewDays(bool isNewDay)
    {
        yield return null;
    }

    public abstract IEnumerator StartFeature();
}
