using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Cordon.Sdk;

/// <summary>Asks a time server for the time, once, with one SNTP exchange, on the caller's thread or on one of its own.</summary>
public class NtpClient(string? server) : IDisposable
{
    private const int PacketLength = 48;
    private const int TransmitOffset = 40;
    private const byte ClientRequest = 0x1B;
    private const int LookUpTimeoutMs = 1000;
    private const int ReceiveTimeoutMs = 3000;
    private const uint HighestBit = 1u << 31;

    private static readonly TimeSpan SteppedFramePatience = TimeSpan.FromMilliseconds(250);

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
            return Exchange();
        }
        catch (Exception cause)
        {
            throw Failure(cause);
        }
    }

    /// <summary>
    /// Asks on a thread of its own, so that the caller's frames go on while the server is silent. Poll
    /// <see cref="HasAnswered"/>, and then read the answer with <see cref="GetNetworkTime(Task{DateTime})"/>.
    /// </summary>
    public Task<DateTime> AskNetworkTime()
    {
        // Without a server, as in most stepped runs, the failure is there at once and nothing waits for it.
        var asking = new Task<DateTime>(Exchange, TaskCreationOptions.LongRunning);
        if (_server == null)
            asking.RunSynchronously();
        else
            asking.Start(TaskScheduler.Default);

        return asking;
    }

    /// <summary>
    /// Whether the answer is in. A stepped frame is not tied to the wall clock, so it gives the server a while to answer
    /// before it goes on: one on loopback then answers in the frame it was asked in, and the run repeats exactly.
    /// </summary>
    public static bool HasAnswered(Task<DateTime> asking) =>
        Task.WaitAny([asking], Time.IsStepped ? SteppedFramePatience : TimeSpan.Zero) == 0;

    /// <summary>The answer of a query that <see cref="HasAnswered"/>, given as <see cref="GetNetworkTime()"/> gives it.</summary>
    /// <exception cref="InvalidOperationException">There was no usable answer.</exception>
    public static DateTime GetNetworkTime(Task<DateTime> answered) =>
        answered.IsCompletedSuccessfully ? answered.Result : throw Failure(answered.Exception!.InnerException!);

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

    // An unreachable server is no bug of the game, so it goes to the console only.
    private static InvalidOperationException Failure(Exception cause)
    {
        var failure = new InvalidOperationException("Failed to get network time.", cause);
        Log.Write(LogLevel.Exception, $"{failure.Message} {cause.Message}");
        return failure;
    }

    private DateTime Exchange()
    {
        try
        {
            return Ask(_server ?? throw new InvalidOperationException("There is no time server to ask."));
        }
        finally
        {
            _socket.Close();
        }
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
