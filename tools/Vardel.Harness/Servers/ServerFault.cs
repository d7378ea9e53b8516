namespace Vardel.Harness;

/// <summary>The ways in which a <see cref="LoopbackServer"/> can let its client down.</summary>
public enum ServerFault
{
    Refuse,
    Hang,
    Error500,
    CutShort,

    /// <summary>A well-formed 200 reply whose body means nothing.</summary>
    Garbage,
    NotHttp,
}
