using System.Globalization;
using System.Net;

namespace Cordon.Platform;

/// <summary>The address of a time server.</summary>
public sealed record HostAndPort(string Host, int Port)
{
    private const int TimePort = 123;

    public bool IsLoopback => Host == "localhost" || (IPAddress.TryParse(Host, out var address) && IPAddress.IsLoopback(address));

    /// <summary>
    /// Reads <c>host</c> or <c>host:port</c>, exactly: a space or a sign would pass a lenient reading, and then a look-up
    /// of the name would fail without a word. Null for anything else.
    /// </summary>
    public static HostAndPort? Parse(string? text) => text?.Split(':') switch
    {
        [var host] when IsHost(host) => new HostAndPort(host, TimePort),
        [var host, var digits] when IsHost(host)
            && ushort.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out ushort port) && port > 0 =>
            new HostAndPort(host, port),
        _ => null,
    };

    // ASCII only, an international name in its xn-- form: the resolver would be asked for a name with a mark in it that
    // nobody sees.
    internal static bool IsHost(string text) => text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '.')
        && Uri.CheckHostName(text) is UriHostNameType.Dns or UriHostNameType.IPv4;
}
