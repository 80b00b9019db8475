namespace Cordon.Sdk;

/// <summary>One interstitial unit of the mediation network.</summary>
public sealed class QuellorInterMaxInfo : AdUnitInfo;

/// <summary>One rewarded unit of the mediation network.</summary>
public sealed class QuellorRewardMaxInfo : AdUnitInfo;
