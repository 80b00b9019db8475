/*
 * Builds HTTP requests from a path, query pairs and a JSON text, and passes the status, error and
 * body of the reply to a callback. The GET and POST helpers both end in SendRequest, which logs
 * the request, sends it through ServerLink and logs the reply before it calls back. Both entries
 * go through WriteLog, which replaces the login tokens that its pattern finds.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Cordon.Sdk;

/// <summary>Sends requests to the game-services server. There is no time-out and no retry.</summary>
public static partial class RestClient
{
    public const long Ok = 200;

    /// <param name="message">Empty when the transfer succeeded.</param>
    public delegate void OnRequestFinished(long statusCode, string message, string data);

    public static string DOMAIN => ServerLink.BaseAddress;

    public static void SendGetRequest(
        string path, IEnumerable<KeyValuePair<string, string>>? queryParams, OnRequestFinished onRequestFinished) =>
        SendRequest("GET", path, queryParams, null, onRequestFinished);

    public static void SendPostRequest(string path, string? sJson, OnRequestFinished onRequestFinished) =>
        SendRequest("POST", path, null, sJson, onRequestFinished);

    /// <summary>Returns at once. The callback runs once, later, on the main thread.</summary>
    public static void SendRequest(
        string method, string path, IEnumerable<KeyValuePair<string, string>>? queryParams, string? sJson,
        OnRequestFinished onRequestFinished)
    {
        // Escaping keeps a & or = inside a value from splitting the query: the pair q and a&b
        // becomes q=a%26b. Null pairs give no query and no question mark.
        string query = string.Join(
            '&', (queryParams ?? []).Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}"));
        string pathAndQuery = path + (query.Length > 0 ? $"?{query}" : "");
        string url = DOMAIN + pathAndQuery;
        string shownUrl = Log.Quote(ServerLink.ShownAddress + pathAndQuery);
        // A JSON text given with any other method is neither sent nor logged.
        bool takesBody = method is "POST" or "PUT";
        var request =
            new HttpRequestMessage(new HttpMethod(method), url) { Headers = { { "pn", Application.Identifier }, { "p", "1" } } };
        // Bytes with a header set by hand keep the content type at plain application/json, where
        // StringContent would by default add a charset.
        if (takesBody && !string.IsNullOrEmpty(sJson))
            request.Content =
                new ByteArrayContent(Encoding.UTF8.GetBytes(sJson)) { Headers = { { "Content-Type", "application/json" } } };

        WriteLog(
            $"[Rest client] requesturl: {shownUrl}\nmethod: {method}\n{(takesBody ? $"body: {sJson}\n" : "")}"
            + $"header pn: {Application.Identifier}\nheader p: 1\n");
        ServerLink.Send(request, reply =>
        {
            WriteLog(
                $"[Rest client] responseurl: {shownUrl}\n"
                + string.Concat(reply.Headers.Select(header => $"response header: {Log.Quote(header)}\n"))
                + $"http response code: {reply.StatusCode}\nerror message: {Log.Quote(reply.Error)}\n"
                + $"str response: {Log.Quote(reply.Body)}\n");
            onRequestFinished(reply.StatusCode, reply.Error, reply.Body);
        });
    }

    private static void WriteLog(string entry)
    {
        if (Log.Enabled)
            Log.Info(LoginToken().Replace(entry, "***"));
    }

    /// <summary>
    /// The lookbehinds leave the key in place, so loginToken=abc&amp;id=7 is logged as
    /// loginToken=***&amp;id=7; the second branch does the same for a JSON member.
    /// </summary>
    [GeneratedRegex("""(?<=loginToken=)[^&\n]+|(?<="loginToken"\s*:\s*")[^"]+""")]
    private static partial Regex LoginToken();
}
