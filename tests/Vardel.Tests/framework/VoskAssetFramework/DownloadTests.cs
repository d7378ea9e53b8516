/*
 * Downloads one file from a loopback server into the app's data folder and checks resuming,
 * replacing and refusing. Each test sets how the server answers and calls Fetch, which ticks a
 * Download to its end; the saved file and the server's request list then show what happened. The
 * version passed to Fetch decides whether earlier bytes still count.
 */
using VoskAssetFramework.Runtime;

namespace Vardel.Tests;

public sealed class DownloadTests : IDisposable
{
    /// <summary>
    /// The 200 bytes all differ, so a piece saved at a wrong offset shows up in the comparison.
    /// </summary>
    private static readonly byte[] Body = [.. Enumerable.Range(0, 200).Select(value => (byte)value)];

    private readonly LoopbackServer _server = new() { Files = { ["file"] = Body } };

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_broken_download_fails_and_the_next_resumes_it(bool serverHonoursRanges)
    {
        using var app = new HeadlessApp();
        // Cutting 80 of the 200 bytes leaves 120 on disk. Other requests, such as HEAD, are
        // answered in full, so the size is known.
        _server.Respond = request =>
            request.Method == "GET" ? _server.ServeFile(request).CutShort(80) : _server.ServeFile(request);
        Assert.False(Fetch(app, "1"));
        // The version records go to disk and back, so the resume has to work from what was saved.
        Versions.Save();
        Versions.Load();

        // A server that ignores ranges sends the whole body again. Appending that to the 120 bytes
        // already there would give 320.
        _server.Respond = request =>
            serverHonoursRanges || request.Method == "HEAD" ? _server.ServeFile(request) : Reply.Ok(Body);
        Assert.True(Fetch(app, "1"));
        Assert.Equal("bytes=120-200", _server.Requests[^1].Headers["Range"]);
        Assert.Equal(Body, File.ReadAllBytes(SavePath(app)));

        Assert.True(Fetch(app, "1"));
        // The file is complete and the version unchanged, so asking for the size is enough and no
        // body is fetched.
        Assert.Equal("HEAD", _server.Requests[^1].Method);
    }

    [Fact]
    public void A_shorter_new_version_leaves_no_tail_of_the_old_one()
    {
        using var app = new HeadlessApp();
        Fetch(app, "1");
        // Three bytes replace 200; writing over the old file without shortening it would leave 197
        // stale ones.
        _server.Files["file"] = [9, 8, 7];

        Assert.True(Fetch(app, "2"));
        Assert.Equal([9, 8, 7], File.ReadAllBytes(SavePath(app)));
    }

    [Fact]
    public void A_file_larger_than_its_cap_is_refused_before_anything_is_written()
    {
        using var app = new HeadlessApp();
        // Claims 2 GiB, one byte more than an int can hold. The refusal must come before even the
        // target folder is created.
        _server.Respond = _ => Reply.Claiming(2L << 30);

        Assert.False(Fetch(app, "1"));
        Assert.False(Directory.Exists(Path.GetDirectoryName(SavePath(app))));
    }

    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n")]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 5\r\nConnection: close\r\n\r\n")]
    public void Without_a_size_from_the_server_it_fails_and_writes_nothing(string head)
    {
        using var app = new HeadlessApp();
        _server.Respond = _ => new Reply(System.Text.Encoding.ASCII.GetBytes(head));

        Assert.False(Fetch(app, "1"));
        Assert.False(File.Exists(SavePath(app)));
    }

    private static string SavePath(HeadlessApp app) => Path.Combine(app.DataFolder, "new", "file");

    /// <summary>Runs a download to its end and tells whether it completed.</summary>
    private bool Fetch(HeadlessApp app, string version)
    {
        var completed = false;
        using var download = new Download
        {
            url = $"{_server.Url}/file",
            savePath = SavePath(app),
            version = version,
            completed = () => completed = true,
        };
        download.Begin();
        app.WaitUntil(() =>
        {
            // The test ticks the download itself in each round of waiting, and the check after the
            // loop holds it to exactly one outcome: completed or an error.
            download.Tick();
            return download.isDone;
        });
        Assert.Equal(completed, download.error is null);
        return completed;
    }
}
