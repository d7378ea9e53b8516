namespace Vardel.Desktop;

/// <summary>A reason why the game cannot start, in words for the player.</summary>
/// <param name="heldLock">When another copy of the game holds the data folder, the lock file that it holds.</param>
public sealed class StartUpException(string message, string? heldLock = null) : Exception(message)
{
    public string? HeldLock { get; } = heldLock;
}
