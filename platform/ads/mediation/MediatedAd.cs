namespace Cordon.Platform;

/// <summary>What the mediation network says about an ad. The revenue is in US dollars.</summary>
public sealed record MediatedAd(string UnitId, string Format, string Network, string Placement, double Revenue);
