namespace TolvaKestNetwork;

public delegate void RequestSuccess<in TOutput>(TOutput output);

public delegate void RequestFail(NetworkError error);

public enum ErrorState
{
    Unknown = 0,
    Error = 1,
    Aborted = 2,
    ConnectionTimedOut = 3,
    TimedOut = 4,
}

/// <summary>Why a server call failed.</summary>
/// <param name="code">The HTTP status when the server refused the request, otherwise 0.</param>
public readonly record struct NetworkError(ErrorState state, int code, string? message)
{
    public override string ToString() => $"Req State:{state}, Code:{code}, msg:{message}";
}
