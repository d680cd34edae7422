using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pellory.Testing;

/// <summary>An HTTP server on real loopback sockets, one request a connection. Its replies are raw bytes, so it can misbehave.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    readonly CancellationTokenSource stop = new();
    readonly ConcurrentQueue<LoopbackRequest> requests = new();

    /// <param name="answer">Called on a pool thread for each request, several at once.</param>
    public LoopbackServer(Func<LoopbackRequest, Task<LoopbackReply>> answer) : this()
    {
        listener.Listen();
        _ = Task.Run(() => Accept(answer, stop.Token));
    }

    public LoopbackServer(Func<LoopbackRequest, LoopbackReply> answer) : this(request => Task.FromResult(answer(request)))
    {
    }

    LoopbackServer()
    {
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        Address = new Uri($"http://{listener.LocalEndPoint}/");
    }

    public Uri Address { get; }

    /// <summary>Every request so far, oldest first.</summary>
    public IReadOnlyCollection<LoopbackRequest> Requests => requests;

    /// <summary>Holds a port without listening on it, so that every connection is refused.</summary>
    public static LoopbackServer Refusing() => new();

    /// <summary>Puts a handler, such as the local backend, behind real sockets.</summary>
    public static LoopbackServer Fronting(HttpMessageHandler handler) => new(request => request.ForwardTo(handler));

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    async Task Accept(Func<LoopbackRequest, Task<LoopbackReply>> answer, CancellationToken stopped)
    {
        while (true)
        {
            var socket = await listener.AcceptAsync(stopped);
            _ = Task.Run(() => Serve(socket, answer, stopped), CancellationToken.None);
        }
    }

    async Task Serve(Socket socket, Func<LoopbackRequest, Task<LoopbackReply>> answer, CancellationToken stopped)
    {
        await using var stream = new NetworkStream(socket, ownsSocket: true);
        var request = await Read(stream, stopped);
        requests.Enqueue(request);
        var reply = await answer(request);
        await stream.WriteAsync(reply.Bytes, stopped);
        if (reply.ThenHangs)
            await Task.Delay(Timeout.Infinite, stopped);
    }

    static async Task<LoopbackRequest> Read(Stream stream, CancellationToken stopped)
    {
        // Latin-1 maps bytes to characters one to one, so the body's length can be counted through the same reader.
        using var reader = new StreamReader(stream, Encoding.Latin1, detectEncodingFromByteOrderMarks: false, leaveOpen: true);
        var start = (await reader.ReadLineAsync(stopped) ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (await reader.ReadLineAsync(stopped) is { Length: > 0 } line)
        {
            var header = line.Split(':', 2, StringSplitOptions.TrimEntries);
            headers[header[0]] = header[1];
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body, stopped);

        return new(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }
}
