namespace Cordon.Platform;

/// <summary>Why a network could not load or display an ad.</summary>
public enum AdErrorCode
{
    NoConnection = 1,
    InvalidUnit,
    NoFill,
    NotReady,
    AlreadyShowing,
    DisplayFailed,
}

/// <summary>A network's account of a failure.</summary>
public sealed record AdError(AdErrorCode Code, string Message)
{
    public override string ToString() => $"{Code}: {Message}";
}
