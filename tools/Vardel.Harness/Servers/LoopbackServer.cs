using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Vardel.Harness;

/// <summary>A real HTTP server on 127.0.0.1 that records what it is sent and answers as a test tells it.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>What an endless body is made of.</summary>
    private static readonly byte[] Filler = new byte[64 * 1024];

    private static readonly byte[] ChunkOfFiller =
        [.. System.Text.Encoding.ASCII.GetBytes($"{Filler.Length:x}\r\n"), .. Filler, .. "\r\n"u8];

    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentQueue<ReceivedRequest> _requests = new();

    /// <param name="respond">Runs on a pool thread. Without it the server serves <see cref="Files"/>.</param>
    public LoopbackServer(Func<ReceivedRequest, Reply>? respond = null)
        : this(respond, listening: true)
    {
    }

    private LoopbackServer(Func<ReceivedRequest, Reply>? respond, bool listening)
    {
        Respond = respond ?? ServeFile;

        // A port that is bound but not listening refuses connections, and no other test can take it meanwhile.
        _socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        Url = $"http://{_socket.LocalEndPoint}";
        if (listening)
        {
            _socket.Listen();
            var stop = _stop.Token;
            _ = Task.Run(() => AcceptAsync(stop));
        }
    }

    /// <summary>The base address, without a trailing slash.</summary>
    public string Url { get; }

    public Func<ReceivedRequest, Reply> Respond { get; set; }

    /// <summary>Contents by path, without the leading slash.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = new();

    public IReadOnlyList<ReceivedRequest> Requests => [.. _requests];

    public static LoopbackServer Failing(ServerFault fault) => new(
        _ => fault switch
        {
            ServerFault.Hang => Reply.Hang,
            ServerFault.Error500 => Reply.Status(500),
            ServerFault.CutShort => Reply.Ok(new byte[64]).CutShort(32),
            ServerFault.Garbage => Reply.Ok([0xFF, 0xFF, 0xFF, 0x7F, .. "<html>{"u8]),
            _ => Reply.NotHttp,
        },
        listening: fault != ServerFault.Refuse);

    public Reply ServeFile(ReceivedRequest request) =>
        Files.TryGetValue(Uri.UnescapeDataString(request.Path[1..]), out var content)
            ? Reply.File(request, content)
            : Reply.Status(404);

    public void Dispose()
    {
        _stop.Cancel();
        _stop.Dispose();
        _socket.Dispose();
    }

    private async Task AcceptAsync(CancellationToken stop)
    {
        try
        {
            while (true)
            {
                _ = AnswerAsync(await _socket.AcceptAsync(stop), stop);
            }
        }
        catch (Exception) when (stop.IsCancellationRequested)
        {
            // The test is over.
        }
    }

    private async Task AnswerAsync(Socket client, CancellationToken stop)
    {
        await Task.Yield();
        await using var stream = new NetworkStream(client, ownsSocket: true);
        try
        {
            var request = await ReceivedRequest.ReadAsync(stream, stop);
            _requests.Enqueue(request);
            var reply = Respond(request);
            await stream.WriteAsync(reply.Bytes, stop);
            while (reply.Endless)
            {
                await stream.WriteAsync(reply.Raw ? Filler : ChunkOfFiller, stop);
            }

            if (reply.Hangs)
            {
                await Task.Delay(Timeout.Infinite, stop);
            }
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            // The client went away, or the test is over.
        }
    }
}
