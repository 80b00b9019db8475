namespace Cordon.Platform;

/// <summary>The revenue of one impression, as the attribution service takes it.</summary>
public sealed record AdRevenue(string Network, int MediationCode, string Currency, double Revenue);
