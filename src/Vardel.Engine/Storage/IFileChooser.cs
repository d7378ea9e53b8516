namespace Vardel.Engine;

/// <summary>
/// The desktop's own chooser. The game runs on while it is open. A choice is null when the user cancels, and fails
/// with a <see cref="NotSupportedException"/> where no chooser can be shown.
/// </summary>
public interface IFileChooser
{
    Task<string?> ChooseFolder(string title, string startPath);

    Task<string?> ChooseFile(string title, string startPath, string extension);
}
