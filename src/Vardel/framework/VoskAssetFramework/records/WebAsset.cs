/*
 * Fetches the URL in the background and is driven by polling. Load starts the transfer, and the
 * first ask of isDone after its end turns the body into asset, text or bytes, as assetType says.
 * Unload disposes of the transfer and the decoded asset, and leaves the record done.
 */
using Vardel;

namespace VoskAssetFramework.Runtime;

/// <summary>An asset fetched from the URL in its name: a texture, a WAV clip, a text or plain bytes.</summary>
public sealed class WebAsset : Asset, IDisposable
{
    private HttpTransfer? _request;

    /// <summary>
    /// The transfer's failure comes first; the base holds what went wrong in decoding.
    /// </summary>
    public override string? error => _request?.Error ?? base.error;

    public override float progress => _request?.Progress ?? 0;

    public override bool isDone
    {
        get
        {
            if (loadState == LoadState.LoadAsset && _request is { IsDone: true })
            {
                // Set before the body is taken, so that later asks skip this block. A failed
                // transfer ends as Loaded too, with its error set and no content.
                loadState = LoadState.Loaded;
                if (error is null)
                {
                    Receive(_request.TakeReceived());
                }
            }

            return loadState is LoadState.Loaded or LoadState.Unload;
        }
    }

    public override void Load()
    {
        _request = HttpTransfer.Get(name, DownloadCaps.Bundle);
        loadState = LoadState.LoadAsset;
    }

    public override void Unload()
    {
        (asset as IDisposable)?.Dispose();
        _request?.Dispose();
        (_request, asset, text, bytes, loadState) = (null, null, null, null, LoadState.Unload);
    }

    public void Dispose() => Unload();

    private void Receive(byte[] body)
    {
        try
        {
            if (assetType == typeof(Texture) || assetType == typeof(AudioClip))
            {
                asset = AssetDecoder.Decode(name, assetType, "", _ => body);
            }
            else if (assetType == typeof(TextAsset))
            {
                text = new TextAsset(name, body).text;
            }
            else
            {
                bytes = body;
            }
        }
        catch (InvalidDataException failure)
        {
            base.error = failure.Message;
        }
    }
}
