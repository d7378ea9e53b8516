/*
 * Parses one HTTP request from a stream into its method, target, headers and body. ReadAsync takes
 * the head line by line through ReadLineAsync, then the body by its declared length, so the reads
 * must keep that order.
 */
using System.Globalization;
using System.Text;

namespace Vardel.Harness;

/// <summary>A request exactly as it reached a <see cref="LoopbackServer"/>.</summary>
/// <param name="Target">The path and query of the request line, still percent-encoded.</param>
public sealed record ReceivedRequest(
    string Method,
    string Target,
    IReadOnlyDictionary<string, string> Headers,
    byte[] Body)
{
    public string Path => Target.Split('?', 2)[0];

    public string Text => Encoding.UTF8.GetString(Body);

    internal static async Task<ReceivedRequest> ReadAsync(Stream stream, CancellationToken stop)
    {
        var requestLine = (await ReadLineAsync(stream, stop)).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (await ReadLineAsync(stream, stop) is { Length: > 0 } line)
        {
            // Only the first colon splits, so "Host: localhost:80" keeps its port in the value.
            var header = line.Split(':', 2, StringSplitOptions.TrimEntries);
            headers[header[0]] = header[1];
        }

        // Without a Content-Length the body is empty.
        var body = new byte[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        await stream.ReadExactlyAsync(body, stop);
        return new ReceivedRequest(requestLine[0], requestLine[1], headers, body);
    }

    private static async Task<string> ReadLineAsync(Stream stream, CancellationToken stop)
    {
        var line = new StringBuilder();
        var next = new byte[1];
        // Reading byte by byte leaves the body in the stream; a larger read could swallow its
        // start.
        while (next[0] != '\n')
        {
            await stream.ReadExactlyAsync(next, stop);
            line.Append((char)next[0]);
        }

        return line.ToString().TrimEnd();
    }
}
