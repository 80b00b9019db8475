using QuellorSDK._Scripts;

namespace Cordon.Sdk;

public sealed partial class AdsController
{
    private int lastMediation;

    private List<MediationType> InterstitialNetworks => GetMediationsByFormat(AdType.interstitial) ?? [];

    /// <summary>A network's place among those that serve interstitials, or 0 when it is not one of them.</summary>
    public int FixedInterMediation(MediationType type) => Math.Max(InterstitialNetworks.IndexOf(type), 0);

    /// <summary>The place of the network that remote configuration selects, or else of the first that has an ad.</summary>
    public int CheckMediationInters()
    {
        var networks = InterstitialNetworks;
        var candidate = AdRemote.Mediation(StringConstants.RC_INTER_MEDIATION) is { } selected && networks.Contains(selected)
            ? selected
            : MediationType.MaxApplovin;
        if (Adapter(candidate)?.CanShowIntersAd() != true)
            candidate = mediationList.Keys.FirstOrDefault(CheckInterReadyByMediation, candidate);

        Log.Info($"CheckMediationInters {candidate}");
        return networks.IndexOf(candidate);
    }

    public int FirstMediationIndex(AdType type)
    {
        lastMediation = new RandomMagicBag(mediationWeights).Take();
        Log.Info($"First RandomMagicBag {lastMediation}");
        return lastMediation;
    }

    public int NextMediationIndex(AdType type) => lastMediation;

    /// <summary>Logs how a hundred weighted draws fall, for a developer to look at.</summary>
    public async void TestRandomMediation()
    {
        mediationWeights = [70, 30];
        int[] counts = [0, 0];
        for (int round = 0; round < 100; round++)
        {
            Count(1, round, FirstMediationIndex(AdType.interstitial));
            await MainThread.Delay(10);
            Count(2, round, NextMediationIndex(AdType.interstitial));
        }

        void Count(int step, int round, int drawn)
        {
            counts[drawn == 0 ? 0 : 1]++;
            Log.Info($"TestRandomMediation{step} at {round}, last {lastMediation}: max {counts[0]}, admob {counts[1]}");
        }
    }
}
