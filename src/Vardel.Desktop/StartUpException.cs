namespace Vardel.Desktop;

/// <summary>A reason why the game cannot start, in words for the player.</summary>
public class StartUpException(string message) : Exception(message);
