/*
 * Serves HTTP on a loopback port from a background task that the constructor starts. Serve takes
 * one request at a time, records it, hands it to the test's function and sends back what that
 * returns. Disposing closes the listener, which ends the loop.
 */
using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quenta.Rangefall.Tests.Support;

/// <summary>A web service on this machine that answers as a test tells it and keeps what it was asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackServer(Func<Request, Reply> answer)
    {
        Address = $"http://127.0.0.1:{FreePort()}";
        // HttpListener accepts only prefixes that end in a slash; Address leaves it off, so a path
        // that starts with one can be appended.
        listener.Prefixes.Add($"{Address}/");
        listener.Start();
        _ = Task.Run(() => Serve(answer));
    }

    public string Address { get; }
    public ConcurrentQueue<Request> Requests { get; } = [];

    public void Dispose() => listener.Close();

    private static int FreePort()
    {
        // Port 0 lets the system pick a free port. The probe gives it up on return, before the
        // listener binds to it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Serve(Func<Request, Reply> answer)
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            using var body = new StreamReader(context.Request.InputStream);
            var (asked, response) = (context.Request, context.Response);
            var request = new Request(asked.HttpMethod, asked.RawUrl ?? "", asked.Headers, await body.ReadToEndAsync());
            // Queued before the reply goes out, so a client that has its answer finds its request
            // here.
            Requests.Enqueue(request);

            var reply = answer(request);
            response.StatusCode = reply.Status;
            response.RedirectLocation = reply.Location;
            response.Close(Encoding.UTF8.GetBytes(reply.Body), willBlock: true);
        }
    }

    /// <param name="Target">The path and the query, as they were sent.</param>
    public sealed record Request(string Method, string Target, NameValueCollection Headers, string Body);

    public sealed record Reply(int Status, string Body, string? Location = null);
}
