using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Cordon.Tools;

/// <summary>Answers the game's time query on loopback, so that tools and tests never ask a public server.</summary>
public sealed class LoopbackTimeServer : IDisposable
{
    private const int PacketLength = 48;
    private const int TransmitTimeOffset = 40;
    private const byte ServerReply = 0x1C;

    private static readonly DateTimeOffset Epoch = new(1900, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));

    /// <param name="clock">Asked on the server's own thread, which a busy thread pool cannot hold up.</param>
    public LoopbackTimeServer(TimeProvider clock)
    {
        Address = socket.Client.LocalEndPoint!.ToString()!;
        new Thread(() => Serve(clock)) { IsBackground = true }.Start();
    }

    /// <summary>The value for <c>timeServer</c> in a services file.</summary>
    public string Address { get; }

    public void Dispose() => socket.Dispose();

    private static byte[] Reply(DateTimeOffset now)
    {
        byte[] packet = new byte[PacketLength];
        packet[0] = ServerReply;
        var secondsAndFraction = ((UInt128)(now - Epoch).Ticks << 32) / TimeSpan.TicksPerSecond;
        BinaryPrimitives.WriteUInt64BigEndian(packet.AsSpan(TransmitTimeOffset), (ulong)secondsAndFraction);
        return packet;
    }

    private void Serve(TimeProvider clock)
    {
        try
        {
            while (true)
            {
                IPEndPoint? asker = null;
                socket.Receive(ref asker);
                socket.Send(Reply(clock.GetUtcNow()), asker);
            }
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
        {
            // Closing the socket is how the server is stopped.
        }
    }
}
