namespace Vardel.Engine;

/// <summary>What a name in a folder stands for, without following it if it is a link.</summary>
public enum EntryKind
{
    Missing,
    File,
    Folder,
    Link,

    /// <summary>A named pipe, a socket or a device: nothing to read or write a file's content in.</summary>
    Other,
}
