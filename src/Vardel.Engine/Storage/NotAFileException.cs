namespace Vardel.Engine;

/// <summary>A name in the data folder stands for something other than a file: a link, a folder, a pipe.</summary>
public sealed class NotAFileException(string path, EntryKind kind)
    : IOException($"{path} is {Describe(kind)}, not a file of the game's own.")
{
    public EntryKind Kind { get; } = kind;

    /// <summary>Says that the game has put a file of its own where a link or a pipe was.</summary>
    public static string TakenBack(string path, EntryKind kind) =>
        $"{path} was {Describe(kind)}; the game has put a file in its place.";

    public static string Describe(EntryKind kind) => kind switch
    {
        EntryKind.Link => "a link",
        EntryKind.Folder => "a folder",
        EntryKind.File => "a file",
        _ => "a pipe, socket or device",
    };
}
