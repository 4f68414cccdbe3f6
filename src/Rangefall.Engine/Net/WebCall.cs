using System.Net.Http.Headers;
using System.Text;

namespace Quenta.Rangefall.Engine.Net;

/// <summary>
/// One HTTP request, made on pool threads and polled by the main thread: it never holds up a frame or the exit. It
/// logs nothing, as addresses and headers carry keys. An address that <see cref="WebAddress"/> refuses opens no socket.
/// </summary>
public sealed class WebCall
{
    private const int LongestReplyBytes = 1 << 20;

    private static readonly Lazy<HttpClient> OutsideClient = new(() => NewClient(mayUseProxy: true));
    private static readonly Lazy<HttpClient> LoopbackClient = new(() => NewClient(mayUseProxy: false));

    private readonly Task<Reply?> exchange;

    private WebCall(string address, string? json, TimeSpan timeOut, (string Name, string Value)[] headers) =>
        exchange = WebAddress.Parse(address) is { } target
            ? Task.Run(() => Exchange(target, json, timeOut, headers))
            : Task.FromResult<Reply?>(null);

    public bool IsDone => exchange.IsCompleted;

    /// <summary>Done without a reply: no connection, a time-out or a refused address.</summary>
    public bool IsNetworkFailure => IsDone && Received is null;

    /// <summary>The server answered, but not with success. A redirect counts, as none is followed.</summary>
    public bool IsErrorStatus => Received is { Status: < 200 or > 299 };

    /// <summary>0 without a reply.</summary>
    public int Status => Received?.Status ?? 0;

    /// <summary>Empty without a reply.</summary>
    public string Text => Received?.Text ?? "";

    private Reply? Received => exchange.IsCompletedSuccessfully ? exchange.Result : null;

    public static WebCall Get(string address, TimeSpan timeOut, params (string Name, string Value)[] headers) =>
        new(address, json: null, timeOut, headers);

    /// <summary>Sends the text as UTF-8, in chunks.</summary>
    public static WebCall PostJson(
        string address,
        string json,
        TimeSpan timeOut,
        params (string Name, string Value)[] headers
    ) => new(address, json, timeOut, headers);

    private static async Task<Reply?> Exchange(
        Uri target,
        string? json,
        TimeSpan timeOut,
        (string Name, string Value)[] headers
    )
    {
        try
        {
            using var deadline = new CancellationTokenSource(timeOut);
            using var request = new HttpRequestMessage(json is null ? HttpMethod.Get : HttpMethod.Post, target);
            foreach (var (name, value) in headers)
                request.Headers.Add(name, value);

            if (json is not null)
            {
                request.Headers.TransferEncodingChunked = true;
                request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
                request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
            }

            var client = (target.IsLoopback ? LoopbackClient : OutsideClient).Value;
            using var response = await client.SendAsync(request, deadline.Token);
            var body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            return new Reply((int)response.StatusCode, Encoding.UTF8.GetString(body).TrimStart('\uFEFF'));
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or FormatException)
        {
            return null;
        }
    }

    // A redirect would carry the headers, and the key among them, to whichever host it names.
    private static HttpClient NewClient(bool mayUseProxy) =>
        new(
            new SocketsHttpHandler
            {
                AllowAutoRedirect = false,
                UseCookies = false,
                UseProxy = mayUseProxy,
            }
        )
        {
            MaxResponseContentBufferSize = LongestReplyBytes,

            // Each request has its own time-out, which the client's, of 100 s, would otherwise cut short.
            Timeout = Timeout.InfiniteTimeSpan,
        };

    private sealed record Reply(int Status, string Text);
}
