namespace Cordon.Game;

/// <summary>A component that polls in a routine of its own, not in every frame.</summary>
public interface IUpdateCustom
{
    IEnumerator UpdateCustom();
}
