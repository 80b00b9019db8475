/*
 * Maps resource types to icons through a list searched from the front, so the first entry of a
 * type wins and a missing type gives null.
 */
namespace Cordon.Game;

/// <summary>The icon of one kind of resource.</summary>
public sealed record ResourceSpriteHolder(int ID, ResourceType Type, Sprite Sprite)
{
    public string Name { get; init; } = "";

    public override string ToString() => $"{ID} : {Sprite.Name}";
}

/// <summary>The icons of the resources.</summary>
public sealed class SpriteLibrary : ConfigAsset
{
    public List<ResourceSpriteHolder> ResourceSpriteHolders = [];

    public Sprite? GetSprite(ResourceType type) => ResourceSpriteHolders.Find(holder => holder.Type == type)?.Sprite;

    /// <summary>
    /// Each record is replaced by a copy, since Name is init-only.
    /// </summary>
    protected override void Validate() =>
        ResourceSpriteHolders = ResourceSpriteHolders.ConvertAll(holder => holder with { Name = $"{holder}" });
}
