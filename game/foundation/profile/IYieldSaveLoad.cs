namespace Cordon.Game;

/// <summary>Something that is loaded by a routine and saved at once.</summary>
public interface IYieldSaveLoad
{
    void Save();

    IEnumerator LoadData();
}
