namespace Vardel.Packer.Notices;

/// <summary>Parts of a game folder whose licences cannot be found, each named with what is missing.</summary>
internal sealed class MissingNoticeException(IReadOnlyList<string> problems)
    : Exception("The package cannot carry every licence:\n" + string.Join("\n", problems))
{
    public IReadOnlyList<string> Problems { get; } = problems;
}
