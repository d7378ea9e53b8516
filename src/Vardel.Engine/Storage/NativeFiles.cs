/*
 * Wraps three libc calls, open, statx and flock, for DataFile, which uses them where IsAvailable
 * is true. Open and KindOf ask statx for an entry's type, and Names asks it for an identity to
 * compare. A failed call leaves its error number with the runtime; Failure turns that into the
 * exception that .NET code expects, while a missing name or a held lock is an answer rather than a
 * failure where the caller asks about just that. The class keeps no state: whoever receives a
 * handle owns it and must dispose of it.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vardel.Engine;

/// <summary>
/// The C library's own open, which can refuse a link in the last place of a path and never waits for a pipe's other
/// end; .NET's file streams can do neither. Linux only.
/// </summary>
internal static partial class NativeFiles
{
    public const int ReadOnly = 0;
    public const int ReadWrite = 2;
    public const int Create = 0x40;
    public const int Exclusive = 0x80;

    private const string Library = "libc";
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int CurrentFolder = -100;
    private const int EmptyPath = 0x1000;
    private const int NoFollow = 0x100;
    private const uint TypeField = 1;
    private const uint IdentityField = 0x100;
    /// <summary>
    /// Offsets count bytes into the buffer that statx fills. Identity reads eight bytes at each of
    /// its two, so the one at 136 takes both device numbers as a single value.
    /// </summary>
    private const int IdentityOffset = 32;
    private const int DeviceOffset = 136;
    private const int StatxBytes = 256;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int RegularFile = 0x8000;
    /// <summary>
    /// Inside this class the name hides System.IO.Directory.
    /// </summary>
    private const int Directory = 0x4000;
    private const int SymbolicLink = 0xA000;
    private const int ExclusiveLock = 2;
    private const int LockWithoutWaiting = 4;
    private const int NewFileMode = 0x1B6; // rw-rw-rw-, narrowed by the umask

    private const int NoEntry = 2;
    private const int NotPermitted = 1;
    private const int Denied = 13;
    private const int NoDevice = 6;
    private const int IsAFolder = 21;
    private const int NotAFolder = 20;
    private const int TooManyLinks = 40;

    /// <summary>What the C library calls O_NOFOLLOW differs between processors.</summary>
    private static int RefuseLink => RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm
        ? 0x8000
        : 0x20000;

    /// <summary>
    /// Ask this before any other member: the flags, offsets and error numbers below hold for Linux
    /// only.
    /// </summary>
    public static bool IsAvailable => OperatingSystem.IsLinux();

    /// <summary>Opens a file, and throws unless it is a regular file, named without a link in the last place.</summary>
    public static SafeFileHandle Open(string path, int flags)
    {
        // NonBlocking makes the open of a pipe return at once, to be turned away by the type check
        // below. CloseOnExec keeps child processes from inheriting the descriptor. The mode counts
        // only when the flags ask to create the file.
        var descriptor = open(path, flags | RefuseLink | NonBlocking | CloseOnExec, NewFileMode);
        if (descriptor < 0)
        {
            throw Failure(path, Marshal.GetLastPInvokeError());
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        Span<byte> status = stackalloc byte[StatxBytes];
        // Asks about the open descriptor, not the path, so the answer holds for the very file
        // opened even if the name has since been given to another.
        if (statx(descriptor, "", EmptyPath, TypeField, status) != 0)
        {
            // Read before Dispose, whose own native call could replace the stored error.
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw Failure(path, error);
        }

        if (KindOfMode(status) is not EntryKind.File and var kind)
        {
            handle.Dispose();
            throw new NotAFileException(path, kind);
        }

        return handle;
    }

    /// <summary>Whether the name, not followed if a link, still stands for the open file.</summary>
    public static bool Names(string path, SafeFileHandle handle)
    {
        Span<byte> named = stackalloc byte[StatxBytes];
        Span<byte> open = stackalloc byte[StatxBytes];
        if (statx(CurrentFolder, path, NoFollow, IdentityField, named) != 0)
        {
            // NotAFolder means that a step in the middle of the path is no folder, so nothing can
            // have the name.
            return Marshal.GetLastPInvokeError() is NoEntry or NotAFolder
                ? false
                : throw Failure(path, Marshal.GetLastPInvokeError());
        }

        // If another file was renamed over the path, the name leads to a different file number and
        // the result is false. Both numbers are compared because a file number is unique only on
        // its device. The caller must keep the handle open throughout.
        return statx(handle.DangerousGetHandle().ToInt32(), "", EmptyPath, IdentityField, open) == 0
            ? Identity(named) == Identity(open)
            : throw Failure(path, Marshal.GetLastPInvokeError());
    }

    public static EntryKind KindOf(string path)
    {
        Span<byte> status = stackalloc byte[StatxBytes];
        if (statx(CurrentFolder, path, NoFollow, TypeField, status) == 0)
        {
            return KindOfMode(status);
        }

        return Marshal.GetLastPInvokeError() is NoEntry or NotAFolder
            ? EntryKind.Missing
            : throw Failure(path, Marshal.GetLastPInvokeError());
    }

    /// <summary>Takes the lock that a .NET file stream takes with FileShare.None, without waiting.</summary>
    /// <returns>False when another process holds it.</returns>
    public static bool TryLock(SafeFileHandle handle, string path)
    {
        // The lock belongs to the open file and goes when that is closed, so the caller holds the
        // handle for as long as it needs the lock. On false the handle is still open and the
        // caller's to dispose of.
        if (flock(handle.DangerousGetHandle().ToInt32(), ExclusiveLock | LockWithoutWaiting) == 0)
        {
            return true;
        }

        var error = Marshal.GetLastPInvokeError();
        return error == FileErrors.AlreadyLocked ? false : throw Failure(path, error);
    }

    /// <summary>The file's number on its device, and the device's two numbers.</summary>
    private static (ulong File, ulong Device) Identity(ReadOnlySpan<byte> status) =>
        (BitConverter.ToUInt64(status[IdentityOffset..]), BitConverter.ToUInt64(status[DeviceOffset..]));

    /// <summary>
    /// The mode holds permissions as well as the type, so they are masked off first: 0x81B6 becomes
    /// 0x8000, a regular file.
    /// </summary>
    private static EntryKind KindOfMode(ReadOnlySpan<byte> status) =>
        (BitConverter.ToUInt16(status[ModeOffset..]) & TypeBits) switch
        {
            RegularFile => EntryKind.File,
            Directory => EntryKind.Folder,
            SymbolicLink => EntryKind.Link,
            _ => EntryKind.Other,
        };

    private static Exception Failure(string path, int error)
    {
        var message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        // A link refused by RefuseLink arrives as TooManyLinks. IsAFolder comes from opening a
        // folder to write; opened to read, a folder gets as far as the type check in Open. The
        // last case keeps the number as HResult, where it can be compared with FileErrors.
        return error switch
        {
            NoEntry => new FileNotFoundException(message, path),
            NotAFolder => new DirectoryNotFoundException(message),
            NotPermitted or Denied => new UnauthorizedAccessException(message),
            TooManyLinks => new NotAFileException(path, EntryKind.Link),
            IsAFolder => new NotAFileException(path, EntryKind.Folder),
            NoDevice => new NotAFileException(path, EntryKind.Other),
            _ => new IOException(message, error),
        };
    }

    /// <summary>
    /// SetLastError stores the error number right after the call; without it GetLastPInvokeError
    /// would not report this call's failure.
    /// </summary>
    [LibraryImport(Library, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport(Library, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, Span<byte> status);

    [LibraryImport(Library, SetLastError = true)]
    private static partial int flock(int descriptor, int operation);
}
