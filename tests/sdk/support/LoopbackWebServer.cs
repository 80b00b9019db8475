using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Cordon.Tests;

/// <summary>A request as it came over the wire.</summary>
internal sealed record WebRequest(string Line, List<string> Headers, string Body);

/// <summary>A real HTTP server on loopback, on a thread of its own, that gives every request the same answer.</summary>
internal sealed class LoopbackWebServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> clients = [];

    public LoopbackWebServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address { get; }

    public ConcurrentQueue<WebRequest> Requests { get; } = new();

    /// <summary>The bytes to answer with. Null: the request is left hanging.</summary>
    public string? Answer { get; set; } = Http(200, "{}");

    public static string Http(int status, string body) =>
        $"HTTP/1.1 {status} Status\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}";

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients)
            client.Dispose();
    }

    private void Serve()
    {
        try
        {
            while (true)
                Exchange(listener.AcceptTcpClient());
        }
        catch (Exception exception) when (exception is SocketException or IOException or InvalidOperationException)
        {
            // Closing the sockets is how the server is stopped.
        }
    }

    private void Exchange(TcpClient client)
    {
        clients.Add(client);
        var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        string line = reader.ReadLine() ?? "";
        List<string> headers = [];
        while (reader.ReadLine() is { Length: > 0 } header)
            headers.Add(header);

        char[] body = new char[int.Parse(headers.Find(header => header.StartsWith("Content-Length"))?.Split(':')[1] ?? "0")];
        if (body.Length > 0)
            reader.ReadBlock(body);

        Requests.Enqueue(new WebRequest(line, headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))));
        if (Answer is { } answer)
        {
            client.GetStream().Write(Encoding.UTF8.GetBytes(answer));
            client.Close();
        }
    }
}
