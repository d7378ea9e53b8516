namespace Vardel.Harness;

/// <summary>The caller's levels as they stand, and the packed ones for the ids that it has no level of.</summary>
public sealed class ServedLevels(IEnumerable<LevelConfig> levels) : ILevelSource
{
    private readonly Dictionary<int, LevelConfig> _served = levels.ToDictionary(level => level.id);
    private readonly PackedLevels _packed = new();

    public LevelConfig Read(int id) => _served.TryGetValue(id, out var level) ? level : _packed.Read(id);
}
