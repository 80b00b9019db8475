namespace Cordon.Platform;

/// <summary>The stand-in for the mediation network, which addresses each ad by its unit's identifier.</summary>
public static partial class MediationNetwork
{
    /// <summary>The country that the network places the device in.</summary>
    public static string CountryCode => Device.Settings.country;

    /// <summary>The identifier under which the network files this player.</summary>
    public static string? UserId { get; set; }
}
