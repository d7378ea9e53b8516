/*
 * Turns an ended loader's file into one object per provider. The loader calls Tick on its
 * providers once it has succeeded or failed; the first Tick reads the object through the
 * subclass's Read, sets the state, runs the callbacks and completes the task. Later ticks do
 * nothing.
 */
namespace Framework.Runtime;

/// <summary>Reads its object in the first step after its loader has ended, or passes the loader's failure on.</summary>
public abstract class WebFileProviderBase(WebFileLoaderBase owner, string assetName) : IWebFileProvider
{
    private readonly TaskCompletionSource<object?> _completion = new();

    public string AssetName { get; } = assetName;
    public object? AssetObject { get; private set; }
    public AssetState State { get; private set; }
    public WebFileOperationHandle Handle => new(this);
    public Action<WebFileOperationHandle>? Callback { get; set; }
    public bool IsDone => State is AssetState.Success or AssetState.Fail;
    public bool IsValid => !Owner.IsDestroy;
    public abstract float Progress { get; }
    public Task<object?> Task => _completion.Task;

    protected WebFileLoaderBase Owner { get; } = owner;

    public void Tick()
    {
        if (IsDone)
        {
            return;
        }

        // Null stands for failure from here on, whether the loader failed, Read found nothing or
        // the file could not be read.
        AssetObject = Owner.State == WebFileLoadState.Success ? ReadOrWarn() : null;
        State = AssetObject is null ? AssetState.Fail : AssetState.Success;
        // Comes after the state is set, so handlers see a finished handle, and one that they add
        // to it is called at once.
        InvokeCompletion();
    }

    protected abstract object? Read();

    private void InvokeCompletion()
    {
        try
        {
            Callback?.Invoke(Handle);
        }
        finally
        {
            // In a finally block, so that awaiting code goes on even if a handler throws. The
            // guard in Tick keeps this to one call, as a second SetResult would throw.
            _completion.SetResult(AssetObject);
        }
    }

    private object? ReadOrWarn()
    {
        try
        {
            if (Read() is { } found)
            {
                return found;
            }
        }
        catch (Exception failure) when (failure is InvalidDataException || failure.IsFileFailure())
        {
            Log.Warning(failure.Message);
        }

        Log.Warning($"Failed to load asset object : {AssetName} from bundle : {Owner.WebFileInfo.RemoteURL}");
        return null;
    }
}

/// <summary>Provides a named object of a bundle.</summary>
public sealed class WebAssetBundleProvider<T>(WebFileLoaderBase owner, string assetName, long mostBytes)
    : WebFileProviderBase(owner, assetName)
{
    public Type AssetType => typeof(T);

    public override float Progress => IsDone && Owner.State == WebFileLoadState.Success ? 1 : 0;

    /// <summary>
    /// Null, and so a failure, if the owner is another kind of loader or its bundle is closed.
    /// </summary>
    protected override object? Read() =>
        (Owner as WebAssetBundleLoader)?.CacheBundle?.LoadAsset(AssetName, AssetType, mostBytes);
}

/// <summary>Provides the bytes of the whole file.</summary>
public sealed class WebByteFileProvider(WebFileLoaderBase owner, string assetName)
    : WebFileProviderBase(owner, assetName)
{
    /// <summary>
    /// Says 1 even before the bytes are read, so IsDone has to tell when they are there.
    /// </summary>
    public override float Progress => 1;

    /// <exception cref="InvalidDataException">The file is larger than its download may be.</exception>
    protected override object? Read()
    {
        using var file = DataFile.OpenRead(Owner.WebFileInfo.LocalPath);
        // Checked before the array is allocated; a file of exactly MostBytes still passes.
        if (file.Length > Owner.MostBytes)
        {
            throw new InvalidDataException(
                $"{Owner.WebFileInfo.LocalPath} has {file.Length} bytes, more than its download may have.");
        }

        // An empty file gives an empty array, not null, and so counts as a success.
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }
}
