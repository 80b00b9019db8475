namespace Cordon.Platform;

/// <summary>What is sent to the direct network with a load.</summary>
public sealed class AdRequest
{
    public HashSet<string> Keywords { get; } = [];

    public Dictionary<string, string> Extras { get; } = [];
}

/// <summary>The direct network's answer to one load.</summary>
public sealed record AdResponse(string Id, AdSource Source, IReadOnlyDictionary<string, string> Extras)
{
    public override string ToString() => $"{Id} from {Source.Name}";
}

/// <summary>Who served an ad.</summary>
public sealed record AdSource(string Name, string InstanceName);

/// <summary>What an impression paid, in millionths of the currency.</summary>
public sealed record AdValue(long Micros, string Currency);
