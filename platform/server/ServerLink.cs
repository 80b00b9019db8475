using System.Text;

namespace Cordon.Platform;

/// <summary>How a request ended. The status is 0 when no reply came, and the error is empty when all went well.</summary>
public sealed record ServerResponse(long StatusCode, string Error, string Body, IReadOnlyList<string> Headers);

/// <summary>The HTTP client of the game-services server, which is the built-in one unless <c>serverUrl</c> names another.</summary>
public static class ServerLink
{
    private const string BuiltInAddress = "https://services.invalid";
    private const int LongestReply = 1 << 20;

    private static readonly Lazy<HttpClient> Client = new(static () =>
        new HttpClient(IsBuiltIn ? new BuiltInServer() : NetworkHandler())
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LongestReply,
        });

    public static string BaseAddress => IsBuiltIn ? BuiltInAddress : Device.Settings.serverUrl!.TrimEnd('/');

    /// <summary>The base address as a log may show it: a user name and password in it are masked.</summary>
    public static string ShownAddress =>
        Uri.TryCreate(BaseAddress, UriKind.Absolute, out var address) && address.UserInfo.Length > 0
            ? $"{address.Scheme}://***@{BaseAddress[(BaseAddress.IndexOf('@') + 1)..]}"
            : BaseAddress;

    private static bool IsBuiltIn => string.IsNullOrEmpty(Device.Settings.serverUrl);

    /// <summary>Sends a request and hands its end to <paramref name="finished"/> in a later frame, if it ever ends.</summary>
    public static void Send(HttpRequestMessage request, Action<ServerResponse> finished)
    {
        void Deliver(ServerResponse response) => MainThread.Post(() => finished(response));

        if (!Device.IsOnline)
            Deliver(new ServerResponse(0, "The device is offline.", "", []));
        else if (IsBuiltIn)
            Device.Settings.server.Answer(_ => Deliver(Exchange(request).GetAwaiter().GetResult()));
        else
            Task.Run(async () => Deliver(await Exchange(request).ConfigureAwait(false)));
    }

    // A redirect could lead from a checked address to an unchecked one, and a proxy would carry plain http off the machine.
    private static SocketsHttpHandler NetworkHandler() =>
        new() { AllowAutoRedirect = false, UseProxy = !new Uri(BaseAddress).IsLoopback };

    private static async Task<ServerResponse> Exchange(HttpRequestMessage request)
    {
        try
        {
            using var response = await Client.Value.SendAsync(request).ConfigureAwait(false);
            return new ServerResponse(
                (long)response.StatusCode,
                (int)response.StatusCode < 400 ? "" : $"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}",
                Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false)),
                [.. response.Headers.Concat(response.Content.Headers).Select(header =>
                    $"{header.Key}: {string.Join(", ", header.Value)}")]);
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException)
        {
            return new ServerResponse(0, exception.Message, "", []);
        }
        finally
        {
            request.Dispose();
        }
    }
}
