namespace Cordon.Game;

/// <summary>The kinds of thing that a reward or a price can name.</summary>
public enum ResourceType
{
    None,
    Coin,
    Ticket,
    Diamond,
    Energy,
    Heart,
}

/// <summary>An amount of a resource.</summary>
public sealed class ResourceData(ResourceType resourceType, int value)
{
    public ResourceType ResourceType = resourceType;
    public int ResourceValue = value;
}
