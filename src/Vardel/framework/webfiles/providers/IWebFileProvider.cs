namespace Framework.Runtime;

public enum AssetState
{
    None,
    Loading,
    Checking,
    Success,
    Fail,
}

/// <summary>One object taken from a remote file.</summary>
public interface IWebFileProvider
{
    string AssetName { get; }
    object? AssetObject { get; }
    AssetState State { get; }
    WebFileOperationHandle Handle { get; }
    Action<WebFileOperationHandle>? Callback { get; set; }
    bool IsDone { get; }

    /// <summary>False once the loader is destroyed.</summary>
    bool IsValid { get; }

    float Progress { get; }

    /// <summary>Ends with <see cref="AssetObject"/>, which is null after a failure.</summary>
    Task<object?> Task { get; }

    void Tick();
}
