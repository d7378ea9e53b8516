namespace Vardel.Desktop;

/// <summary>
/// How the data folder's lock file is opened and locked. Each returns null when another process holds the lock.
/// </summary>
/// <param name="ToWrite">Opens it to read and write, making it if need be.</param>
/// <param name="ToRead">Opens it only to read.</param>
internal sealed record LockOpeners(Func<string, FileStream?> ToWrite, Func<string, FileStream?> ToRead)
{
    public static LockOpeners Files { get; } = new(DataFile.OpenLocked, DataFile.OpenLockedToRead);
}
