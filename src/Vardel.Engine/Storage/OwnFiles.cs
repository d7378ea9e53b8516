namespace Vardel.Engine;

/// <summary>A folder that the game writes in, and which of the names in it are the game's own files.</summary>
/// <param name="Folder">Relative to the data folder, "/" between its parts; empty for the data folder itself.</param>
/// <param name="IsOwnName">Whether a file of this name in the folder is one that the game writes.</param>
public sealed record OwnFiles(string Folder, Func<string, bool> IsOwnName);
