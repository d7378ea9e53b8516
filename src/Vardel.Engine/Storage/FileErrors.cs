namespace Vardel.Engine;

/// <summary>
/// The numbers that Linux refuses a file or a lock with, as a failure's <see cref="Exception.HResult"/> carries them.
/// </summary>
public static class FileErrors
{
    /// <summary>EWOULDBLOCK: another process holds the lock.</summary>
    public const int AlreadyLocked = 11;

    /// <summary>EFBIG: the file would pass the size that the process may write (ulimit -f).</summary>
    public const int FileTooLarge = 27;

    /// <summary>ENOSPC: the disk is full.</summary>
    public const int NoSpace = 28;

    /// <summary>EROFS: the file system takes no changes.</summary>
    public const int ReadOnlyFileSystem = 30;

    /// <summary>EDQUOT: the user's disk quota is spent.</summary>
    public const int QuotaSpent = 122;
}
