namespace Cordon.Platform;

/// <summary>Whether the device has what the cloud services need.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>What analytics, remote configuration and messaging have in common: one check of their dependencies.</summary>
public static class CloudServices
{
    public static void CheckDependencies(Action<DependencyStatus> done) =>
        Device.Settings.cloudCheck.Answer(succeeded => done(succeeded ? DependencyStatus.Available : DependencyStatus.Unavailable));
}
