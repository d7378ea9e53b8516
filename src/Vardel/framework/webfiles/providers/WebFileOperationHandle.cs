namespace Framework.Runtime;

/// <summary>A view of a provider to poll, subscribe to, wait on in a routine or await. It owns nothing.</summary>
public readonly struct WebFileOperationHandle(IWebFileProvider? provider) : IEnumerator
{
    /// <summary>A handler added when the provider is already done is called at once.</summary>
    public event Action<WebFileOperationHandle> Completed
    {
        add
        {
            if (Required.IsDone)
            {
                value(this);
            }
            else
            {
                Required.Callback += value;
            }
        }

        remove => Required.Callback -= value;
    }

    public bool IsValid => Valid is not null;
    public AssetState State => Valid?.State ?? AssetState.None;
    public float Progress => Valid?.Progress ?? 0;
    public bool IsDone => Valid?.IsDone ?? false;
    public object? AssetObject => Valid?.AssetObject;
    public Task<object?> Task => Required.Task;

    object? IEnumerator.Current => AssetObject;

    private IWebFileProvider? Valid => provider is { IsValid: true } ? provider : null;

    private IWebFileProvider Required =>
        Valid ?? throw new InvalidOperationException("WebFileOperationHandle is invalid");

    public T? GetAssetObject<T>() where T : class => AssetObject as T;

    bool IEnumerator.MoveNext() => IsValid && !IsDone;

    void IEnumerator.Reset()
    {
    }
}
