namespace Cordon.Platform;

/// <summary>How the search for a deep link ended.</summary>
public enum DeepLinkStatus
{
    Found,
    NotFound,
    Error,
}

/// <summary>The link that opened the app. A deferred one was followed before the app was installed.</summary>
public sealed record DeepLink(DeepLinkStatus Status, bool IsDeferred = false, Dictionary<string, object?>? Data = null);
