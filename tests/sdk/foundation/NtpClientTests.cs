/*
 * Tests the time client against a UDP server in the same process, on the loopback address. A test
 * first starts a thread that answers a single request with a chosen stamp, then asks the client
 * for the time. Any further request meets silence, which the client must report as a failure. The
 * last test leaves the socket aside and checks which servers a stepped run may use.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Cordon.Tests;

public sealed class NtpClientTests : IDisposable
{
    /// <summary>
    /// NTP counts seconds from the start of 1900, and this is the count at the start of 2024.
    /// </summary>
    private const uint NewYear2024 = 3_913_056_000;

    private readonly UdpClient server = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly NtpClient client;
    /// <summary>
    /// Filled by the answering thread before it sends, so it is complete once the client has its
    /// reply.
    /// </summary>
    private byte[] request = [];

    public NtpClientTests()
    {
        // The server was bound to port 0, so the system chose a free port, which has to be read
        // back here.
        client = new NtpClient($"localhost:{((IPEndPoint)server.Client.LocalEndPoint!).Port}");
    }

    [Theory]
    [InlineData(0u, 0)]
    [InlineData(1u << 31, 500)]
    [InlineData(uint.MaxValue, 999)]
    public void A_client_reads_the_transmit_stamp_once(uint fraction, int milliseconds)
    {
        // The fraction is in units of 1/2^32 second: 2^31 is half a second, and the largest value
        // is cut to 999 milliseconds, not rounded up to the next second.
        AnswerWith(NewYear2024, fraction, length: 48);

        Assert.Equal(new DateTime(2024, 1, 1).AddMilliseconds(milliseconds), client.GetNetworkTime());
        // The first byte, 0x1B, stands for protocol version 3 in client mode; the other 47 are
        // zero.
        Assert.Equal([0x1B, .. new byte[47]], request);
        // Nobody answers a second request, so a failure shows that the client does not hand out
        // the old stamp again.
        AssertFails();
    }

    // The seconds wrap in February 2036: a stamp whose highest bit is clear counts from then.
    [Theory]
    [InlineData(NewYear2024, "2024-01-01T00:00:00")]
    [InlineData(1u << 31, "1968-01-20T03:14:08")]
    [InlineData(uint.MaxValue, "2036-02-07T06:28:15")]
    [InlineData(41_448_704u, "2037-06-01T00:00:00")]
    [InlineData((1u << 31) - 1, "2104-02-26T09:42:23")]
    public void A_stamp_is_read_in_its_era(uint seconds, string time)
    {
        AnswerWith(seconds, 0, length: 48);

        Assert.Equal(DateTime.Parse(time, CultureInfo.InvariantCulture), client.GetNetworkTime());
    }

    [Theory]
    [InlineData(NewYear2024, 47)]
    [InlineData(0u, 48)]
    public void A_short_or_empty_reply_is_a_failure(uint seconds, int length)
    {
        // A stamp of zero is refused even in a reply of full length.
        AnswerWith(seconds, 0, length);
        AssertFails();
    }

    [Fact]
    public void A_silent_server_is_given_up() => AssertFails();

    [Fact]
    public void A_stepped_run_asks_only_a_server_on_loopback() => Fresh.Engine(static _ =>
    {
        StandIns.Start();
        // A server is configured, but it is not on loopback, so the device offers none.
        Assert.NotEmpty(Device.Settings.timeServer!);
        Assert.Null(Device.TimeServer);

        Device.Settings.timeServer = "127.0.0.1:4123";
        Assert.Equal(new HostAndPort("127.0.0.1", 4123), Device.TimeServer);
    });

    public void Dispose()
    {
        client.Dispose();
        server.Dispose();
    }

    private void AssertFails() =>
        Assert.Equal("Failed to get network time.", Assert.Throws<InvalidOperationException>(() => client.GetNetworkTime()).Message);

    /// <summary>
    /// Handles one request and ends; it must be started before the client asks.
    /// </summary>
    private void AnswerWith(uint seconds, uint fraction, int length) => new Thread(() =>
    {
        byte[] reply = new byte[48];
        // The transmit stamp is the eight bytes from 40 on, big-endian, with the seconds in the
        // upper half.
        BinaryPrimitives.WriteUInt64BigEndian(reply.AsSpan(40), (ulong)seconds << 32 | fraction);
        IPEndPoint? asker = null;
        try
        {
            request = server.Receive(ref asker);
            server.Send(reply.AsSpan(0, length), asker);
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
        {
            // The test is over.
        }
    }).Start();
}
