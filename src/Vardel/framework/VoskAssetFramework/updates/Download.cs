using System.Net;
using System.Net.Http.Headers;

namespace VoskAssetFramework.Runtime;

/// <summary>
/// Fetches a file, resuming from what an earlier attempt at the same version left. Its owner ticks it each frame
/// until <see cref="isDone"/>; a failure sets <see cref="error"/> and never raises <see cref="completed"/>.
/// </summary>
public sealed class Download : IDisposable
{
    private HttpTransfer? _request;
    private FileStream? _file;

    public enum State
    {
        HeadRequest,
        BodyRequest,
        FinishRequest,
        Completed,
    }

    public required string url { get; set; }
    public required string savePath { get; set; }
    public string version { get; set; } = "";
    public Action? completed { get; set; }

    /// <summary>What the file may have at the most, from <see cref="DownloadCaps"/>.</summary>
    public long mostBytes { get; init; } = DownloadCaps.Bundle;

    public State state { get; private set; }
    public bool isDone { get; private set; }
    public string? error { get; private set; }
    public float progress { get; private set; }

    /// <summary>The size of the whole file, in bytes.</summary>
    public long maxlen { get; private set; }

    /// <summary>How many bytes the file on disk holds.</summary>
    public long len { get; private set; }

    /// <summary>How many bytes of the current response have been written.</summary>
    public long index { get; private set; }

    public void Begin()
    {
        Close();
        _request = HttpTransfer.Head(url);
        (state, progress, isDone, error) = (State.HeadRequest, 0, false, null);
    }

    public void Tick()
    {
        if (isDone)
        {
            return;
        }

        if (state == State.FinishRequest)
        {
            (state, progress, isDone) = (State.Completed, 1, true);
            completed?.Invoke();
            return;
        }

        try
        {
            if (state == State.HeadRequest && _request is { IsDone: true } head)
            {
                RequestBody(head);
            }
            else if (state == State.BodyRequest)
            {
                ReceiveBody(_request!);
            }
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            error = failure.Message;
            Stop();
        }
    }

    /// <summary>Ends the download, keeping what has been written for a later one to resume.</summary>
    public void Stop()
    {
        isDone = true;
        Close();
    }

    public void Dispose() => Stop();

    /// <summary>Moves the bytes received so far into the file.</summary>
    public void WriteBuffer()
    {
        if (_file is null || _request?.TakeReceived() is not { Length: > 0 } bytes)
        {
            return;
        }

        if (index == 0 && _request.Status != HttpStatusCode.PartialContent)
        {
            // The server ignored the range and sends the whole file.
            CutTo(0);
        }
        else if (index == 0 && _request.RangeStart != len)
        {
            throw new IOException("The server sent another range than the one asked for.");
        }

        _file.Write(bytes);
        index += bytes.Length;
        len += bytes.Length;
        progress = (float)len / maxlen;
    }

    private void RequestBody(HttpTransfer head)
    {
        maxlen = head.ContentLength ?? throw new IOException(head.Error ?? "The server did not tell the file's size.");
        HttpTransfer.Refuse(url, maxlen, mostBytes);
        Close();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(savePath))!);
        _file = DataFile.OpenOrCreate(savePath);
        var resumes = version.Length > 0 && Versions.Get(savePath) == version && _file.Length <= maxlen;
        CutTo(resumes ? _file.Length : 0);
        Versions.Set(savePath, version);
        if (len < maxlen)
        {
            _request = HttpTransfer.Get(url, mostBytes, new RangeHeaderValue(len, maxlen));
            (state, index) = (State.BodyRequest, 0);
        }
        else
        {
            Finish();
        }
    }

    private void ReceiveBody(HttpTransfer body)
    {
        // Read first: bytes may still arrive between the writing and the asking.
        var finished = body.IsDone;
        WriteBuffer();
        if (!finished)
        {
            return;
        }

        if (body.Error is not null || len != maxlen)
        {
            throw new IOException(body.Error ?? $"The file has {len} bytes instead of {maxlen}.");
        }

        Finish();
    }

    private void CutTo(long length)
    {
        _file!.SetLength(length);
        _file.Position = len = length;
    }

    private void Finish()
    {
        Close();
        state = State.FinishRequest;
    }

    private void Close()
    {
        _request?.Dispose();
        _file?.Dispose();
        (_request, _file) = (null, null);
    }
}
