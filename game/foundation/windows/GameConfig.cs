namespace Cordon.Game;

/// <summary>Settings that all windows share.</summary>
public sealed class GameConfig : ConfigAsset
{
    public float PopupAnimTime = 0.4f;
}
