using System.Net;

namespace Cordon.Platform;

/// <summary>The address of a time server.</summary>
public sealed record HostAndPort(string Host, int Port)
{
    private const int TimePort = 123;

    public bool IsLoopback => Host == "localhost" || (IPAddress.TryParse(Host, out var address) && IPAddress.IsLoopback(address));

    /// <summary>Reads <c>host</c> or <c>host:port</c>. Null for anything else.</summary>
    public static HostAndPort? Parse(string? text) => text?.Split(':') switch
    {
        [{ Length: > 0 } host] => new HostAndPort(host, TimePort),
        [{ Length: > 0 } host, var digits] when ushort.TryParse(digits, out ushort port) && port > 0 => new HostAndPort(host, port),
        _ => null,
    };
}
