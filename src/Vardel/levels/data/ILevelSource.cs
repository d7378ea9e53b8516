namespace Vardel;

/// <summary>Where the game reads its levels. A run may provide its own; the default reads the packed files.</summary>
public interface ILevelSource
{
    /// <summary>The level's layout, read afresh.</summary>
    /// <exception cref="InvalidDataException">The level is missing or damaged.</exception>
    LevelConfig Read(int id);
}
