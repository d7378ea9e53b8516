namespace Vardel;

/// <summary>One concern of the game, created and driven by the <see cref="GameManager"/>.</summary>
public interface ISystem
{
    void Initialize();
}
