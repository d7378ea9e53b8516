namespace Vardel.Desktop;

/// <summary>
/// What a second start on the same data folder does: it brings the running copy's window to the front, as a player
/// who starts the game from the menu again wants; and where that cannot be done, it says so on screen, as a player
/// who started it from the menu sees no terminal.
/// </summary>
internal static class SecondCopy
{
    /// <summary>The exit code of a second copy that could not bring the first one's window to the front.</summary>
    public const int TurnedAwayExitCode = 1;

    private const string Heading = "Already playing";

    /// <summary>Answers the start, and returns the exit code.</summary>
    /// <param name="running">What the data folder said: that the game is running with it.</param>
    /// <param name="lockFile">The data folder's lock file, which the running copy holds.</param>
    public static int Answer(string running, string lockFile)
    {
        if (LockHolder(lockFile) is { } holder && RunningWindow.BringToFront(holder))
        {
            Console.Error.WriteLine(Log.OnOneLine($"{running} Its window is brought to the front."));
            return 0;
        }

        var message = $"{running} Its window cannot be brought to the front from here: switch to it, or "
            + "close it and start the game again.";
        Console.Error.WriteLine(Log.OnOneLine(message)); // It names the data folder, which is outside text.
        NoticeWindow.Show(Heading, message);
        return TurnedAwayExitCode;
    }

    /// <summary>
    /// The process that holds the lock on the file, from the kernel's list of locks and the files that each holder
    /// has open; null when none of them is to be seen from here.
    /// </summary>
    private static int? LockHolder(string lockFile)
    {
        try
        {
            var target = Path.GetFullPath(lockFile);
            var holders = File.ReadLines("/proc/locks")
                .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                .Where(fields => fields is [_, "FLOCK", _, _, _, ..])
                .Select(fields => int.TryParse(fields[4], out var process) ? process : 0)
                .Where(process => process > 0 && process != Environment.ProcessId)
                .Distinct();
            return holders.Cast<int?>().FirstOrDefault(process => Holds(process!.Value, target));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static bool Holds(int process, string file)
    {
        try
        {
            return new DirectoryInfo($"/proc/{process}/fd").EnumerateFileSystemInfos()
                .Any(descriptor => descriptor.LinkTarget == file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
