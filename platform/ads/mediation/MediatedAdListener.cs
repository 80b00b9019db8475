namespace Cordon.Platform;

/// <summary>The handlers for one format of the mediation network. The last four are for full-screen ads only.</summary>
public sealed record MediatedAdListener
{
    public Action<MediatedAd>? Loaded { get; init; }

    /// <summary>Gets the unit's identifier and the error.</summary>
    public Action<string, AdError>? LoadFailed { get; init; }

    public Action<MediatedAd>? Clicked { get; init; }

    public Action<MediatedAd>? RevenuePaid { get; init; }

    public Action<MediatedAd>? Displayed { get; init; }

    public Action<MediatedAd, AdError>? DisplayFailed { get; init; }

    public Action<MediatedAd>? RewardReceived { get; init; }

    public Action<MediatedAd>? Hidden { get; init; }
}
