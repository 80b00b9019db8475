/*
 * Supplies the key with which AmazonInstance starts header bidding, and the slot ids that its load
 * methods put into their requests.
 */
namespace Cordon.Sdk;

/// <summary>The header-bidding account's application key and slots.</summary>
public sealed class HeaderBiddingIds : SingletonScriptableObject<HeaderBiddingIds>
{
    public string amazonAppId = "";
    public string amazonBannerId = "";
    public string amazonMrecId = "";
    public string amazonIntersId = "";
    public string amazonRewardId = "";
    public string amazonTabletBannerId = "";
}
