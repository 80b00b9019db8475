using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Cordon.Sdk;

/// <summary>Asks a time server for the time, once, with one SNTP exchange. The call blocks.</summary>
public class NtpClient(string? server) : IDisposable
{
    private const int PacketLength = 48;
    private const int TransmitOffset = 40;
    private const byte ClientRequest = 0x1B;
    private const int LookUpTimeoutMs = 1000;
    private const int ReceiveTimeoutMs = 3000;
    private const uint HighestBit = 1u << 31;

    private static readonly DateTime Era = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    // The seconds wrap on 7 February 2036: a stamp whose highest bit is clear counts from then, so the two eras cover
    // 1968 to 2104.
    private static readonly DateTime LaterEra = Era.AddSeconds(1L << 32);

    private readonly HostAndPort? _server = HostAndPort.Parse(server);
    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);

    public NtpClient() : this(Device.TimeServer is { } configured ? $"{configured.Host}:{configured.Port}" : null)
    {
    }

    public static uint SwapEndianness(ulong value) => BinaryPrimitives.ReverseEndianness((uint)value);

    /// <exception cref="InvalidOperationException">There was no usable answer.</exception>
    public DateTime GetNetworkTime()
    {
        try
        {
            return Ask(_server ?? throw new InvalidOperationException("There is no time server to ask."));
        }
        catch (Exception cause)
        {
            // An unreachable server is no bug of the game, so it goes to the console only.
            var failure = new InvalidOperationException("Failed to get network time.", cause);
            Log.Write(LogLevel.Exception, $"{failure.Message} {cause.Message}");
            throw failure;
        }
        finally
        {
            _socket.Close();
        }
    }

    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (disposing)
            _socket.Dispose();
    }

    // Without a network the system's resolver can take half a minute to give up, and the game stands still meanwhile.
    private static IPAddress Resolve(string host)
    {
        var lookUp = Dns.GetHostAddressesAsync(host, AddressFamily.InterNetwork);
        return lookUp.Wait(LookUpTimeoutMs) ? lookUp.Result.First() : throw new TimeoutException($"{host} was not found in time.");
    }

    private DateTime Ask(HostAndPort address)
    {
        byte[] packet = new byte[PacketLength];
        packet[0] = ClientRequest;
        _socket.Connect(Resolve(address.Host), address.Port);
        _socket.ReceiveTimeout = ReceiveTimeoutMs;
        _socket.Send(packet);
        int length = _socket.Receive(packet);

        ulong seconds = BinaryPrimitives.ReadUInt32BigEndian(packet.AsSpan(TransmitOffset));
        ulong fraction = BinaryPrimitives.ReadUInt32BigEndian(packet.AsSpan(TransmitOffset + sizeof(uint)));
        if (length < PacketLength || (seconds | fraction) == 0)
            throw new FormatException("The reply holds no time.");

        return (seconds < HighestBit ? LaterEra : Era).AddMilliseconds(seconds * 1000 + (fraction * 1000 >> 32));
    }
}
