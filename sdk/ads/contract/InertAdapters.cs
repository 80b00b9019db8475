namespace Cordon.Sdk;

/// <summary>An adapter that only names itself. The facade creates it when it is listed, and never starts it.</summary>
public sealed class IronSourceInstances() : BaseAds("ironsource")
{
    public override MediationType Type => MediationType.IronSource;

    public override string GetSource() => SOURCE;

    public override bool ValidateNetwork(string sourceCode) => IsSource(sourceCode);

    public async void CallDelay(Action action, float time)
    {
        await AdTimers.Delay(time);
        action();
    }
}

/// <summary>An adapter that only names itself.</summary>
public sealed class GoogleAdsInstances() : BaseAds("googleadsmanager")
{
    public override string GetSource() => SOURCE;

    public override bool ValidateNetwork(string sourceCode) => IsSource(sourceCode, " ValidateNetwork ");
}

/// <summary>An adapter that only names itself.</summary>
public sealed class MopubInstances() : BaseAds("mopub")
{
    public override string GetSource() => SOURCE;

    public override bool ValidateNetwork(string sourceCode) => IsSource(sourceCode);
}
