using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Vardel.Harness;

/// <summary>What a <see cref="LoopbackServer"/> writes back before it closes the connection.</summary>
public sealed record Reply(byte[] Bytes)
{
    /// <summary>Accepts the request and never answers.</summary>
    public static Reply Hang { get; } = new Reply([]).ThenHang();

    /// <summary>Bytes that are not HTTP at all.</summary>
    public static Reply NotHttp { get; } = new("\u0001\u0002 nonsense\r\n\r\n"u8.ToArray());

    /// <summary>The connection stays open, and silent, after the bytes.</summary>
    public bool Hangs { get; private init; }

    /// <summary>After the bytes, a body follows for as long as the client reads it.</summary>
    public bool Endless { get; private init; }

    /// <summary>With <see cref="Endless"/>: the body's bytes go as they are, not in chunks.</summary>
    public bool Raw { get; private init; }

    /// <summary>A body sent in chunks, which never ends.</summary>
    public static Reply EndlessBody =>
        new("HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\nConnection: close\r\n\r\n"u8.ToArray())
        {
            Endless = true,
        };

    /// <summary>A success that claims a body of that many bytes, and sends them for as long as they are read.</summary>
    public static Reply Claiming(long length) => new(Encoding.ASCII.GetBytes(string.Create(
        CultureInfo.InvariantCulture,
        $"HTTP/1.1 200 OK\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n")))
    {
        Endless = true,
        Raw = true,
    };

    public static Reply Ok(string body) => Ok(Encoding.UTF8.GetBytes(body));

    public static Reply Ok(byte[] body) => Status(200, body);

    public static Reply Status(int code, byte[]? body = null, params string[] headers)
    {
        body ??= [];
        using var standard = new HttpResponseMessage((HttpStatusCode)code);
        var head = string.Create(
            CultureInfo.InvariantCulture,
            $"HTTP/1.1 {code} {standard.ReasonPhrase}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n");
        head += string.Concat(headers.Select(header => header + "\r\n")) + "\r\n";
        return new Reply([.. Encoding.ASCII.GetBytes(head), .. body]);
    }

    /// <summary>The file, or the part of it that the request's Range header asks for.</summary>
    public static Reply File(ReceivedRequest request, byte[] content)
    {
        if (!request.Headers.TryGetValue("Range", out var header))
        {
            return Status(200, content, "Accept-Ranges: bytes");
        }

        var range = RangeHeaderValue.Parse(header).Ranges.Single();
        var first = (int)range.From.GetValueOrDefault();
        var last = (int)Math.Min(range.To ?? long.MaxValue, content.Length - 1);
        return first > last
            ? Status(416, [], $"Content-Range: bytes */{content.Length}")
            : Status(206, content[first..(last + 1)], $"Content-Range: bytes {first}-{last}/{content.Length}");
    }

    /// <summary>Promises the whole body and withholds its last bytes.</summary>
    public Reply CutShort(int missingBytes) => this with { Bytes = Bytes[..^missingBytes] };

    public Reply ThenHang() => this with { Hangs = true };
}
