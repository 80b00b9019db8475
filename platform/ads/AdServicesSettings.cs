using System.ComponentModel;

namespace Cordon.Platform;

public sealed partial class ServicesSettings
{
    public AdServicesSettings ads = new();
}

/// <summary>How the ad networks, header bidding and the consent form behave.</summary>
[Description("an object with both networks and their lists, and no negative time or revenue")]
public sealed class AdServicesSettings
{
    public AdNetworkSettings mediation = new();
    public AdNetworkSettings direct = new();
    public double bidSeconds = 0.1;
    public bool bidsFail;
    public double consentSeconds = 0.2;
    public bool consentFails;
    public bool consentGiven = true;
    public bool tablet;

    internal bool IsValid => mediation is { IsValid: true } && direct is { IsValid: true } && AreAmounts(bidSeconds, consentSeconds);

    internal static bool AreAmounts(params double[] numbers) => numbers.All(number => double.IsFinite(number) && number >= 0);
}

/// <summary>How one ad network behaves.</summary>
public sealed class AdNetworkSettings
{
    /// <summary>When false, the network never reports that it has started.</summary>
    public bool starts = true;

    public double startSeconds = 0.2;
    public double loadSeconds = 0.4;

    /// <summary>US dollars for each impression.</summary>
    public double revenue = 0.002;

    public List<AdFormat> failToLoad = [];

    /// <summary>Only a full-screen format can fail to display.</summary>
    public List<AdFormat> failToDisplay = [];

    internal bool IsValid =>
        failToLoad != null && failToDisplay != null && AdServicesSettings.AreAmounts(startSeconds, loadSeconds, revenue);
}
