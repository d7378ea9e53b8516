namespace Vardel.Harness;

/// <summary>A file chooser that answers at once, as it has been told to.</summary>
public sealed class ScriptedChooser : IFileChooser
{
    /// <summary>Null cancels.</summary>
    public string? Answer { get; set; }

    public (string Title, string StartPath) LastAsked { get; private set; }

    public Task<string?> ChooseFolder(string title, string startPath)
    {
        LastAsked = (title, startPath);
        return Task.FromResult(Answer);
    }

    public Task<string?> ChooseFile(string title, string startPath, string extension) => ChooseFolder(title, startPath);
}
