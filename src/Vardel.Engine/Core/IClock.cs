namespace Vardel.Engine;

/// <summary>The wall clock of the host.</summary>
public interface IClock
{
    DateTime UtcNow { get; }
}
