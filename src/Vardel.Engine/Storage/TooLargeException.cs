namespace Vardel.Engine;

/// <summary>A file of the data folder is larger than any the game writes there, so it is not the game's.</summary>
public sealed class TooLargeException(string path, long bound)
    : IOException($"{path} is larger than the {bound / (1024 * 1024)} MB that the game ever writes there.");
