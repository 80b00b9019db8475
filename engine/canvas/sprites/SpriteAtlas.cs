namespace Cordon.Engine;

/// <summary>A texture that several sprites share, and that may arrive after they are in use.</summary>
public sealed class SpriteAtlas
{
    public static event Action<SpriteAtlas>? Registered;

    /// <summary>Null until the atlas is registered.</summary>
    public Texture? Texture { get; private set; }

    public void Register(Texture texture)
    {
        Texture = texture;
        Registered?.Invoke(this);
    }
}
